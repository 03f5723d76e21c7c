using CrosswalkClash.Content.Scenes.Overlays;
using CrosswalkClash.Startup;
using Kestrune.UISystem;

namespace CrosswalkClash.Content.Scenes;

/// <summary>The managers that live for the whole run.</summary>
public static class PersistentScene
{
    public static void Build(GameAssets assets)
    {
        new SceneObject("Bootstrapped Data").Add(new BootstrappedData());

        // The interface manager only hears of rewards if the reward manager has woken before it.
        new SceneObject("Rewards").Add(new RewardManager { RewardValuesList = [assets.Cash] });
        new SceneObject("Interface Manager").Add(new UIManager());
        LoadingOverlay.Build();
    }
}
