namespace CrosswalkClash.Playtest.Verbs;

/// <summary>One thing that the program can do. <paramref name="Run"/> returns the exit code.</summary>
public sealed record Verb(string Name, string Usage, Func<Arguments, int> Run);

/// <summary>The command line makes no sense.</summary>
public sealed class UsageException(string message) : Exception(message);
