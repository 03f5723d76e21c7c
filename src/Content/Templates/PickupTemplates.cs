/*
 * Builds the coin, the weapons and the icons that fly over the interface. The constructor makes
 * one coin template and one template per weapon look; their callbacks add the pickup's own
 * component first and then call AddBody, which gives both kinds the same mesh, shadow, colliders
 * and tutorial step. Taking a pickup by tap ends in the callback passed to AddBody.
 */
namespace CrosswalkClash.Content.Templates;

/// <summary>The coins and weapons that merges drop.</summary>
public sealed class PickupTemplates
{
    // Far larger for a finger than for a fighter, who would otherwise take everything as it is dropped.
    private const float TapRadius = 1.7f;
    private const float TouchRadius = 0.3f;

    /// <summary>
    /// The constructor must set this before it builds Weapons, because Weapon reads the upgrades
    /// straight away.
    /// </summary>
    private readonly GameAssets _assets;
    /// <summary>
    /// Both tweens are shared by the coins and, for the pulse, the weapons too.
    /// </summary>
    private readonly DOPunchScaleSO _pulse = new() { Punch = new(0.16f), Duration = 0.9f, Vibrato = 1, Elasticity = 1 };
    private readonly DORotateSO _spin = new() { EndValue = new(0, 360, 0), RotateSpeed = 1.8f, RotateMode = RotateMode.Exact };

    public PickupTemplates(GameAssets assets)
    {
        _assets = assets;
        Cash = new("Coin", BuildCoin);
        Weapons = [.. WeaponLooks.All.Select(Weapon)];
    }

    public Template Cash { get; }
    public IReadOnlyList<Template> Weapons { get; }

    /// <summary>A picture that flies over the interface.</summary>
    public static Template FlyingIcon(Sprite sprite, float size) => new($"Flying {sprite.Name}", icon =>
    {
        icon.RectTransform.SizeDelta = new(size);
        icon.Picture(sprite);
    });

    private static void AddBody(SceneObject pickup, string layer, Mesh mesh, float scale, int tutorial, Action take)
    {
        pickup.Layer = layer;
        pickup.Transform.LocalScale = new(scale);
        pickup.Add(new MeshRenderer { Mesh = mesh });
        pickup.Add(new GroundShadow { Size = new(1.7f), Opacity = 0.25f });
        // Dividing by the scale keeps the radius the same in the world: a weapon at 1.25 gets 1.7
        // / 1.25 = 1.36, which its scale brings back to 1.7.
        pickup.Add(new SphereCollider { Radius = TapRadius / scale, IsTrigger = true, Touches = default });
        pickup.Add(new SphereCollider { Radius = TouchRadius / scale, IsTrigger = true, Touches = LayerMask.Of(Layers.Fighter) });
        pickup.Add(new TutorialStep
        {
            TutorialIndex = tutorial,
            OnClickedEvent = take,
            ButtonSize = new(190),
            Hand = TutorialStep.HandRotation.Up,
            Offset = new(0, -60),
        });
    }

    private void BuildCoin(SceneObject coin)
    {
        // Added before the body, since the tap callback captures it.
        var cash = coin.Add(new RewardCash { VoidEventChannel = _assets.Bus, DoPunchScale = _pulse, DORotate = _spin });
        AddBody(coin, Layers.Cash, CashLook.Mesh, scale: 1, TutorialIndex.FirstCash, () => cash.OnFinishTap(cash));
    }

    private Template Weapon(WeaponLook look)
    {
        var icon = FlyingIcon(look.Icon, size: 100);
        // Made once per look and shared by each weapon built from the template. The damage
        // multiplier is read here, when the constructor runs, and not again for each weapon
        // dropped.
        var data = new PlayerItemData
        {
            ItemId = look.Id,
            WeaponSprite = look.Icon,
            IsMeeleAnim = look.IsMelee,
            DamageMultiplier = _assets.Upgrades.WeaponDamage.Value,
        };
        return new(look.Name, weapon =>
        {
            var item = weapon.Add(new PlayerItem { VoidEventChannel = _assets.Bus, DoPunchScale = _pulse, PlayerItemData = data, WeaponCanvasPrefab = icon });
            AddBody(weapon, Layers.Weapon, look.Pickup, scale: 1.25f, TutorialIndex.FirstWeapon, () => item.GiveToCard(item));
        });
    }
}
