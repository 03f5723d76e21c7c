using Kestrune.UISystem;

namespace CrosswalkClash.Pickups;

/// <summary>A weapon pickup, which flies onto a free spawn card. Cards and characters then keep it as a handle on its data.</summary>
public sealed class PlayerItem : Pickup
{
    private Tween _shrink;

    public Collider? Collider { get; init; }

    /// <summary>The icon that flies to the card.</summary>
    public required Template WeaponCanvasPrefab { get; init; }

    public required PlayerItemData PlayerItemData { get; init; }
    public float DestroyAnimDuration { get; init; } = 0.3f;

    public int GetId => PlayerItemData.ItemId;
    public override ObjectPool Pool => ObjectPoolManager.GetPool(PoolKey.Weapon);

    /// <summary>Sends this weapon to a random card that has none. If there is no such card it stays on the ground.</summary>
    public void GiveToCard(PlayerItem playerItem)
    {
        if (playerItem != this || !IsActiveAndEnabled)
        {
            return;
        }

        var freeCards = Array.FindAll(CardController.Instance!.GetActiveCards(), card => !card.PlayerItem.Exists() && !card.IsWeaponComing);
        if (freeCards.Length == 0)
        {
            return;
        }

        var card = Rng.Pick(freeCards);
        var duration = UIManager.Instance!.SpawnSingle(WeaponCanvasPrefab, Transform.Position, card.WeaponImage.Transform.Position, 1, 0.6f, 0.9f);
        card.SetWeapon(this, duration);
        ReturnToPool();
    }

    protected override void OnEnable()
    {
        VoidEventChannel.WeaponTouchCanceled += GiveToCard;
        VoidEventChannel.VaweTimeFinished += DestroyPlayerItem;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _shrink.Kill();
        VoidEventChannel.WeaponTouchCanceled -= GiveToCard;
        VoidEventChannel.VaweTimeFinished -= DestroyPlayerItem;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsOtherPlayer(other))
        {
            GiveToCard(this);
        }
    }

    // The endless pulse gives the pickup its size back once the shrinking is over.
    private void DestroyPlayerItem() => _shrink = Transform.ScaleTo(0, DestroyAnimDuration).OnComplete(ReturnToPool);

    private void ReturnToPool() => Pool.ReturnToPool(SceneObject);
}
