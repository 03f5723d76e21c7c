namespace CrosswalkClash.Playtest.Monkeying.Checks;

/// <summary>Watches a game for one kind of fault.</summary>
public interface ICheck
{
    /// <summary>What is wrong now. <paramref name="isNewScene"/> if the frame began with a scene change.</summary>
    IEnumerable<string> AfterFrame(bool isNewScene);
}
