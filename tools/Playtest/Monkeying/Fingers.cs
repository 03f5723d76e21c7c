namespace CrosswalkClash.Playtest.Monkeying;

/// <summary>The monkey's spare fingers. Finger 0 is left to the player who plays in earnest.</summary>
public sealed class Fingers(InputDevices screen)
{
    private const int Count = 5;

    private readonly List<(int Id, Vector2 LiftAt, double LiftTime)> _down = [];

    /// <summary>Presses a point, unless it is off the screen or every finger is busy. A press of no length ends in its own frame.</summary>
    public void Press(Vector2 point, float seconds, Vector2 slide = default)
    {
        var id = Enumerable.Range(1, Count).FirstOrDefault(id => !_down.Exists(finger => finger.Id == id));
        if (id == 0 || !Screen.Contains(point))
        {
            return;
        }

        screen.ReportTouch(TouchPhase.Down, point, id);
        if (slide != default)
        {
            screen.ReportTouch(TouchPhase.Move, point + slide, id);
        }

        _down.Add((id, point + slide, Time.UnscaledNow + seconds));
        LiftThoseDue();
    }

    public void LiftThoseDue()
    {
        foreach (var finger in _down.FindAll(finger => finger.LiftTime <= Time.UnscaledNow))
        {
            screen.ReportTouch(TouchPhase.Up, finger.LiftAt, finger.Id);
            _down.Remove(finger);
        }
    }
}
