/*
 * Turns each AddRandomCharacter event on the channel into a spawn of the given id, without magnet
 * or weapon, and listens only while the component is enabled.
 */
namespace CrosswalkClash.SkillCards;

/// <summary>Spawns the character that a skill card asks for.</summary>
public sealed class SkillCardUpgradeManager : Component
{
    public required VoidEventChannelSO EventChannelSO { get; init; }

    protected override void OnEnable() => EventChannelSO.AddRandomCharacter += AddRandomCharacter;

    protected override void OnDisable() => EventChannelSO.AddRandomCharacter -= AddRandomCharacter;

    private void AddRandomCharacter(int id) => SpawnManager.Instance!.Spawn(id, hasMagnet: false, playerItem: null);
}
