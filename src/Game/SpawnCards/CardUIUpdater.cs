namespace CrosswalkClash.SpawnCards;

/// <summary>Keeps a spawn card's overlay and button in step with the energy.</summary>
public sealed class CardUIUpdater(CardButton cardButton, CardState state)
{
    private static EnergyController Model => EnergyController.Instance!;

    public void UpdateLoadingUI(int energyCost) => cardButton.SetLoadingFill(CalculateRemainingEnergy(energyCost));

    public void UpdateButtonInteractability(int currentEnergy, int energyCost)
    {
        var interactable = state is { IsActive: true, IsEnergyLocked: false, IsInCooldown: false } && currentEnergy >= energyCost;
        cardButton.SetButtonInteractable(interactable);
        if (interactable)
        {
            CardButton.CheckCardTutorial();
        }
    }

    /// <summary>The fraction of the cost that is still missing.</summary>
    public float CalculateRemainingEnergy(int energyCost)
    {
        var units = Model.CurrentEnergy / Model.Step;
        return state.IsEnergyLocked ? 1 : units < energyCost ? 1 - units / energyCost : 0;
    }
}
