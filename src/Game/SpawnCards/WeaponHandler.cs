namespace CrosswalkClash.SpawnCards;

/// <summary>The weapon slot of a spawn card. It keeps its weapon, from wave to wave, until the card spawns a character.</summary>
public sealed class WeaponHandler(Image weaponImage, SceneObject badge, CardState state)
{
    public void SetWeapon(PlayerItem playerItem, float duration)
    {
        state.IsWeaponComing = true;
        DelaySetWeapon(playerItem, duration).Forget();
    }

    public void ClearWeapon()
    {
        state.PlayerItem = null;
        badge.SetActive(false);
    }

    private async Task DelaySetWeapon(PlayerItem playerItem, float duration)
    {
        await Wait.Seconds(duration);
        state.IsWeaponComing = false;
        state.PlayerItem = playerItem;
        weaponImage.Sprite = playerItem.PlayerItemData.WeaponSprite;
        badge.SetActive(true);
    }
}
