namespace Fennox.Services.TestLab;

/// <summary>The machine that a performance run was measured on.</summary>
public sealed record TestDevice(string Name, string OperatingSystem, long MemoryMegabytes, string Processor);
