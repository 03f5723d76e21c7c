/*
 * Runs the verb named by the first argument on the arguments after it and exits with what that
 * returns. A UsageException, thrown here or inside a verb, prints its message and the usage lines
 * and exits with 2.
 */
using CrosswalkClash.Playtest;
using CrosswalkClash.Playtest.Monkeying;

Verb[] verbs =
[
    new("campaign", "[--seed N] [--player careful|no-upgrades|idle]", CampaignVerb.Run),
    new("monkey", "[--seed N] [--minutes M]", MonkeyVerb.Run),
    new("shots", "FOLDER", ShotsVerb.Run),
    new("bench", "[--only start|level|busiest|crowds]", BenchVerb.Run),
];

try
{
    var verb = Array.Find(verbs, verb => verb.Name == args.FirstOrDefault()) ?? throw new UsageException("Name one of the verbs.");
    return verb.Run(new Arguments(args[1..]));
}
catch (UsageException exception)
{
    Console.Error.WriteLine(exception.Message);
    foreach (var verb in verbs)
    {
        Console.Error.WriteLine($"  dotnet run -c Release --project tools/Playtest -- {verb.Name} {verb.Usage}");
    }

    return 2;
}
