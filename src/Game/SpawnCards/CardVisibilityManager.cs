/*
 * Writes a window of consecutive levels into fixed slots, then slides the row for show: the
 * contents change at once, and each button goes back to its own place afterwards. A magnet belongs
 * to a stage and not to a slot, so UpdateCards notes who holds it, lets the slide clear it and
 * then hands it on.
 */
namespace CrosswalkClash.SpawnCards;

/// <summary>Puts the levels on show into the slots of the card bar, and slides the row.</summary>
public sealed class CardVisibilityManager(IReadOnlyList<CardButton> cardButtons)
{
    private int _firstLevel;

    public void UpdateCards(List<CardDisplayInfo> window, CardCollection collection, bool forceSliding)
    {
        // Noted before the slots change, because a slot that becomes energy-locked drops its magnet.
        bool[] magnetStates = [.. cardButtons.Select(card => card.IsMagnetActive())];
        // How far the window has moved: from levels 0-3 to levels 1-4 it is 1.
        var places = window[0].Level - _firstLevel;
        _firstLevel = window[0].Level;

        foreach (var (slot, info) in cardButtons.Zip(window))
        {
            Show(slot, info, collection.GetCardByLevel(info.Level));
            // True as soon as the window starts above level 0, so such a bar slides on each
            // update, even when places is 0.
            forceSliding |= info.Level > CardLevelManager.SlideThreshold;
        }

        if (forceSliding)
        {
            SlideCards();
            TransferMagnetStates(magnetStates, places);
        }
    }

    public void HideAllCards()
    {
        DisableMagnetIcons();
        foreach (var card in cardButtons)
        {
            card.HideCard();
        }
    }

    private static void Show(CardButton slot, CardDisplayInfo info, CardData? card)
    {
        slot.ShowCard();
        if (card is null || info.DisplayType == CardDisplayType.Locked)
        {
            slot.SetLockedState();
        }
        else if (info.DisplayType == CardDisplayType.EnergyLocked)
        {
            slot.InitializeEnergyLockedCard(card);
        }
        else
        {
            slot.InitializeCard(card);
            if (info.ShouldPlayOpenAnimation)
            {
                slot.PlayFlipAnimation().Forget();
            }
        }
    }

    private void SlideCards()
    {
        // Clears the magnet flags as well as the icons, so the transfer has to come after the
        // slide and work from the noted states.
        DisableMagnetIcons();
        cardButtons[0].SlideExitAnimation().Forget();
        for (var i = 1; i < cardButtons.Count; i++)
        {
            cardButtons[i].SlideLeftAnimation(cardButtons[i - 1].SlotPosition).Forget();
        }
    }

    private void DisableMagnetIcons()
    {
        foreach (var card in cardButtons)
        {
            card.InactiveMagnet();
        }
    }

    /// <summary>Keeps the magnet with its stage, or spends it if that stage has left the bar.</summary>
    private void TransferMagnetStates(bool[] magnetStates, int places)
    {
        // With places 1, a magnet in slot 2 passes to slot 1, and one in slot 0 is spent. Without
        // a magnet this is -1 and neither branch runs, as the window never moves back.
        var slot = Array.IndexOf(magnetStates, true);
        if (slot >= places)
        {
            cardButtons[slot - places].ActivateMagnetEffect();
        }
        else if (slot >= 0)
        {
            cardButtons[slot].NotifyMagnetUsed();
        }
    }
}
