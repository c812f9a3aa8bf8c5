namespace Fennox.Playtest.Driver;

/// <summary>The game did not do what a scenario expects of it.</summary>
internal sealed class PlaytestFailure(string message) : Exception(message);
