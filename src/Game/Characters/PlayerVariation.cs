namespace CrosswalkClash.Characters;

/// <summary>Sits on each stage model: shows the carried weapon on it, and tells the character when its swing lands.</summary>
public sealed class PlayerVariation : Component, IAnimationListener
{
    public float ItemShowingAnimationTime { get; init; }
    public required IReadOnlyList<ItemRenderer> ItemRenderers { get; init; }

    public void EnableItem(int id) => SetActive(ItemRenderers.Where(item => item.ItemId == id).Take(1), true);

    public void DisableItem() => SetActive(ItemRenderers, false);

    public void AttackEvent() => SceneObject.GetInParents<NPCBase>()?.AttackEvent();

    void IAnimationListener.OnAnimationEvent(string name)
    {
        if (name == AnimationParameters.AttackEvent)
        {
            AttackEvent();
        }
    }

    private static void SetActive(IEnumerable<ItemRenderer> items, bool active)
    {
        foreach (var item in items)
        {
            foreach (var piece in item.ItemObj)
            {
                piece.SetActive(active);
            }
        }
    }

    /// <summary>The objects that make up one weapon on this model.</summary>
    public readonly record struct ItemRenderer(SceneObject[] ItemObj, int ItemId);
}
