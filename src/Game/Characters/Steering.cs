namespace CrosswalkClash.Characters;

/// <summary>Turns a character towards a point that is given anew in every frame. Each turn overrules the one before, so only two are kept.</summary>
public sealed class Steering
{
    private Tween _latest;
    private Tween _previous;

    public void Face(Transform character, Vector3 point, float seconds)
    {
        // While the game is paused no turn begins, so none is overruled.
        if (Time.Delta == 0 && _latest.IsActive)
        {
            return;
        }

        _previous.Kill();
        (_previous, _latest) = (_latest, character.RotateTo(Rotations.LookAngles(point - character.Position), seconds));
    }
}
