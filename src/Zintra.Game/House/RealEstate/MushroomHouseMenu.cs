/*
 * Browses the listed houses one at a time, and carries out travel, purchase and sale for the one
 * on display. InitializeUI builds the list and has to run first, because OnDisplay reads
 * houses[houseIndex]. A purchase or sale goes from its button to the confirmation window and
 * returns through the callback, which changes the ownership, moves the cash and redraws.
 * SetHouseOnDisplay refreshes the page, so a change of index or ownership is followed by a call to
 * it.
 */
namespace Zintra.Game;

/// <summary>Real estate: the houses of the game, to look at, buy, sell and travel to.</summary>
public sealed partial class MushroomHouseMenu : Menu
{
    private const string BuyText = "Buy";
    private List<HouseProfile> houses = [];
    /// <summary>
    /// A position in houses, not a houseId. The list is filtered, so the two can differ.
    /// </summary>
    private int houseIndex;

    public static MushroomHouseMenu Inst { get; private set; } = null!;

    private static MushroomHouseManager Manager => MushroomHouseManager.Inst;
    private HouseProfile OnDisplay => houses[houseIndex];

    public override void InitializeUI()
    {
        Inst = this;
        // A dev house has to be visible and also needs a development build; a hidden house stays
        // out of both kinds of build.
        houses =
        [
            .. Manager
                .housePrefabs.Select(house => house.profile)
                .Where(house => house.isHouseVisible && (!house.isDevHouse || BuildTypeManager.IsDevelopment)),
        ];
        houses.ForEach(_ => pageDots.Add(new Element { Size = 20, Radius = Corners.Round }));
        nextButton.OnClick = NextHouse;
        previousButton.OnClick = PreviousHouse;
        travelButton.OnClick = momsTravelButton.OnClick = () => TravelToHouse(closeMenu: true);
        buyButton.OnClick = () => PresentPurchaseConfirmation(OnDisplay);
        sellButton.OnClick = () => PresentSaleConfirmation(OnDisplay);
    }

    public override void ActivateMenu()
    {
        ZintraMenu.Inst.DeactivateAllMenus();
        Active = true;
        // Redrawn at each opening, since the player's location or the ownership may have changed
        // while the menu was closed.
        SetHouseOnDisplay();
        scrollRect.Position = 0;
        base.ActivateMenu();
    }

    public override void DeactivateMenu()
    {
        Active = false;
        // Drops a pending purchase or sale, so that its window is not still open when the menu
        // returns.
        confirmation.DeactivateConfirmWindow();
        base.DeactivateMenu();
    }

    public void NextHouse() => NextIndex(1);

    public void PreviousHouse() => NextIndex(-1);

    /// <summary>The active house's id.</summary>
    public int GetCurrentLocationIndex() => Manager.activeHouse.profile.houseId;

    /// <summary>Goes there whoever owns it, also when the player is there already.</summary>
    public void TravelToHouseViaIndex(int index) => Manager.ChangeHouse(houses[index]);

    public void TravelToHouse(bool closeMenu)
    {
        if (Manager.IsHouseActive(OnDisplay.houseId))
            Log.Info("You are already at this location");
        else
            TravelToHouseViaIndex(houseIndex);
        // Also reached when no travel was needed, so the button leaves this menu either way.
        if (closeMenu)
            HouseButtonsMenu.Inst.ActivateMenu();
    }

    private static bool CanAfford(HouseProfile house) => ZintraShared.SharedInstance.SBAvailable >= house.houseValue;

    private void NextIndex(int direction)
    {
        // C#'s % keeps the sign of its left side, so the count is added first. With 4 houses,
        // going back from 0 gives (0 - 1 + 4) % 4 = 3, and going on from 3 gives (3 + 1 + 4) % 4 =
        // 0. The list must not be empty, or this divides by zero.
        houseIndex = (houseIndex + direction + houses.Count) % houses.Count;
        SetHouseOnDisplay();
    }

    private void SetHouseOnDisplay()
    {
        var house = OnDisplay;
        // A house unlocked by default counts as owned here whatever the manager's ownership status
        // says.
        var owned = house.unlockedByDefault || Manager.GetHouseOwnershipStatus(house.houseId);
        (houseTitle.Text, houseDescription.Text) = (house.displayName, house.description);
        (roomCountText.Text, valueText.Text) = ($"{house.roomNumber} Rooms", house.houseValue.SB());
        locationText.Text = house.location.ToString();
        // A location that is not found leaves the picture without a sprite.
        locationImage.Sprite = LocationManager.GetLocationFromID((int)house.location)?.locationSprite;
        houseImage.Show(house);

        // House 0 is ruled out of the other two rows, so it offers travel but neither Buy nor
        // Sell.
        momsParent.Active = house.houseId == 0;
        ownedParent.Active = !momsParent.Active && owned;
        forSaleParent.Active = !momsParent.Active && !owned;
        ShowStatus(here: Manager.IsHouseActive(house.houseId), owned);
    }

    private void PresentPurchaseConfirmation(HouseProfile house)
    {
        if (CanAfford(house))
            confirmation.ActivateConfirmWindow(house, BuyText, PurchaseHouse);
        else
            FlashInsufficientFunds();
    }

    private void PresentSaleConfirmation(HouseProfile house) =>
        confirmation.ActivateConfirmWindow(house, HouseSaleConfirmation.SellText, SellHouse);

    // Here and in a sale the cash moves last, because that is what brings the net worth up to date.
    private void PurchaseHouse(HouseProfile house)
    {
        confirmation.DeactivateConfirmWindow();
        // PresentPurchaseConfirmation has checked this already, but the available cash can change
        // while the window is open.
        if (!CanAfford(house))
        {
            FlashInsufficientFunds();
            return;
        }
        Manager.ownershipData.SetHouseOwnedFromId(house.houseId, true);
        ZintraShared.SharedInstance.VoradeRadaTransaction(-house.houseValue);
        SetHouseOnDisplay();
    }

    private void SellHouse(HouseProfile house)
    {
        if (!Manager.GetHouseOwnershipStatus(house.houseId))
        {
            Log.Info("You do not own this house");
            return;
        }
        confirmation.DeactivateConfirmWindow();
        Manager.ownershipData.SetHouseOwnedFromId(house.houseId, false);
        // The player leaves for the first house of the list before the sold one is emptied.
        if (Manager.IsHouseActive(house.houseId))
            TravelToHouseViaIndex(0);
        Manager.RemoveAllFurnitureFromHouseWithId(house.houseId);
        ZintraShared.SharedInstance.VoradeRadaTransaction(house.houseValue);
        SetHouseOnDisplay();
    }

    private void FlashInsufficientFunds()
    {
        // The button stays disabled until the fade ends, so another press cannot start a second
        // fade over the first. The end of the fade restores the button's state, fill and text; the
        // label's colour is white by then.
        var label = buyButton.Label;
        (buyButton.Interactable, buyButton.Fill) = (false, Theme.Well);
        (label.Text, label.Color) = ("Insufficient Funds!", Color.Red);
        label
            .ColorTo(Color.White, 2)
            .OnComplete(() => (buyButton.Interactable, buyButton.Fill, label.Text) = (true, Theme.Gain, BuyText));
    }
}
