namespace CrosswalkClash.Content.Scenes.Menu;

/// <summary>
/// Turns an upgrade row's buy button, once the row at its last level has switched it off, into a dark plate that reads
/// as finished: no coin, no greying, and the price's word alone in the middle.
/// </summary>
public sealed class FinishedPlate : Component
{
    public required Button Button { get; init; }
    public required Image Lip { get; init; }
    public required SceneObject Coin { get; init; }
    public required RectTransform Price { get; init; }
    public required float PriceIndent { get; init; }

    private bool _isFinished;

    protected override void LateUpdate()
    {
        if (_isFinished || Button.Interactable)
        {
            return;
        }

        _isFinished = true;
        Button.Colors = Button.Colors with { Disabled = Color.White };
        Button.Face!.SceneObject.Require<Image>().Color = Palette.Ink.Lighter(0.12f);
        Lip.Color = Palette.Ink;
        Coin.SetActive(false);
        Price.AnchoredPosition -= new Vector2(PriceIndent / 2, 0);
        Price.SizeDelta += new Vector2(PriceIndent, 0);
    }
}
