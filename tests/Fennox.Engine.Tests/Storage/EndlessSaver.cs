using Fennox.Engine.Storage;

namespace Fennox.Engine.Tests.Storage;

/// <summary>What this assembly does when run as a program: it saves two matching entries again and again until killed.</summary>
internal static class EndlessSaver
{
    private const int MostRounds = 10_000;

    public static string PayloadOf(int round) => new((char)('a' + round % 26), 1_000_000);

    private static void Main(string[] arguments)
    {
        Host.DataFolder = arguments[0];
        for (var round = 1; round <= MostRounds; round++)
        {
            Preferences.SetInt("round", round);
            Preferences.SetString("payload", PayloadOf(round));
            Preferences.CommitNow();
            Console.WriteLine(round);
        }
    }
}
