/*
 * Checks the log printers and the benchmark helper by comparing the exact text that reaches the
 * inherited Logged list. A class printer hands out function printers by name, and its Enable flag
 * also silences the ones it hands out.
 */
using Fennox.Engine.Diagnostics;
using Orvella.Toolkit;

namespace Orvella.Tests.Toolkit;

public class LogPrinterTests : EngineTest
{
    private readonly LogClassPrinter _printer = new("IAP.Shop", "ff6347");

    [Fact]
    public void Lines_carry_class_function_step_and_message()
    {
        var buy = _printer.GetFuncPrinter("Buy");

        buy.Begin(null);
        buy.Call("Store.Open", "m");
        buy.Warning("careful");

        Assert.Equal(
            [
                "[Orvella.IAP.Shop.Buy] BEGIN",
                "[Orvella.IAP.Shop.Buy] CALL | Store.Open | m",
                "[Orvella.IAP.Shop.Buy] careful",
            ],
            Logged.Select(line => line.Message)
        );
        Assert.Equal(LogLevel.Warning, Logged[^1].Level);
        // Asking again for a name yields the same instance, so callers need not keep it.
        Assert.Same(buy, _printer.GetFuncPrinter("Buy"));
    }

    [Fact]
    public void A_disabled_printer_writes_nothing()
    {
        _printer.Enable = false;

        _printer.GetFuncPrinter("Buy").End();
        _printer.Error("Buy", "lost");

        Assert.Empty(Logged);
    }

    [Fact]
    public void A_benchmark_runs_its_job_as_often_as_it_reports()
    {
        // Each run receives its index, so a count of 3 adds 0, 1 and 2; a null job is logged
        // instead of thrown.
        var runs = new List<uint>();

        BenchmarkUtil.Check("sort", 3, runs.Add);
        BenchmarkUtil.Check("none", 3, (Action?)null);

        Assert.Equal([0u, 1u, 2u], runs);
        Assert.Matches(@"^\[BenchmarkUtil\] sort : \d+ ms, \d+ ticks, 3 times, ", Logged[0].Message);
        ExpectError("[BenchmarkUtil] none : job is null");
    }
}
