/*
 * Runs the weekly allowance as a cycle of saved states. A new week adds to the pot and marks the
 * veggies uneaten, which puts a plate in the kitchen if the right house is active. Coming near the
 * plate shows the eat button, and eating marks the pot ready to be paid. Papa's conversation then
 * calls GrantAllowance, which pays the pot and empties it. The status and total live in the
 * visitor save, while the plate and button are rebuilt from them when the house changes.
 */
namespace Zintra.Game;

/// <summary>The pot that waits, and how near the player is to getting it.</summary>
public readonly record struct Allowance(AllowanceStates status, double amount);

/// <summary>Adds to the allowance every week, and sets out the veggies that must be eaten before Papa pays it.</summary>
public sealed class PapaDareriAllowanceManager(ZintraTripController tripController) : Node
{
    private const double allowanceAmount = 500;
    /// <summary>
    /// Five unpaid weeks fill the pot, 5 x 500 = 2500, and a sixth leaves it there.
    /// </summary>
    private const double allowanceCap = 2500;
    private const int VEGGIE_HOUSE_INDEX = 0;
    private const int VEGGIE_ROOM_INDEX = 1;
    private static readonly Vector3 platePosition = new(-6, 2, -2);

    private readonly TextButton eatButton = new("Eat Veggies", Theme.Gain, Icons.SilverwareForkKnife)
    {
        Active = false,
        Radius = Corners.Round,
        Shadow = true,
    };
    private TripDareriPlate? plate;

    public static bool VeggiesAreWaiting => GetAllowance().status == AllowanceStates.Ready_VeggiesNotEaten;

    public static Allowance GetAllowance()
    {
        var saved = VisitorJsonSerialization.Inst.Data.papaDareriData;
        return new(saved.allowanceStatus, saved.allowanceTotal);
    }

    /// <summary>
    /// Pays whatever the pot holds without looking at the status, so the caller must have checked
    /// it. The amount has to be read before Save sets it to zero.
    /// </summary>
    public static void GrantAllowance()
    {
        ZintraShared.SharedInstance.VoradeRadaTransaction(GetAllowance().amount);
        Save(AllowanceStates.NotReady, 0);
    }

    /// <summary>
    /// Call this once, since a second call would subscribe the handlers again and add the button
    /// again.
    /// </summary>
    public void InitalizeAllowanceManager()
    {
        EventManager.onNewWeek += AddWeek;
        MushroomHouseManager.Inst.DestroyingHouse += CleanupVeggies;
        MushroomHouseManager.Inst.OnHouseSwap += _ => TryVeggieSetupOrChangeHouse();
        VisitorConversationManager.Inst.Prompts.Add(eatButton).OnClick = TryToEat;
    }

    // The reminder needs the clock and the inbox, which are made after the house.
    protected override void OnStart() => TryVeggieSetupOrChangeHouse();

    private static void Save(AllowanceStates status, double total) =>
        VisitorJsonSerialization.Inst.UpdatePapaData(new() { allowanceStatus = status, allowanceTotal = total });

    private void AddWeek()
    {
        // A new week asks for new veggies even if the last ones were eaten but the pot not
        // collected: 500 with veggies eaten becomes 1000 with veggies uneaten.
        Save(AllowanceStates.Ready_VeggiesNotEaten, Math.Min(GetAllowance().amount + allowanceAmount, allowanceCap));
        TryVeggieSetupOrChangeHouse();
    }

    private void TryVeggieSetupOrChangeHouse()
    {
        if (VeggiesAreWaiting && MushroomHouseManager.Inst.IsHouseActive(VEGGIE_HOUSE_INDEX))
            SetupVeggies();
    }

    private void SetupVeggies()
    {
        // The plate may still be out from an earlier week, so it is laid just once, but the alert
        // is raised on every call.
        if (plate == null)
        {
            var kitchen = MushroomHouseManager.Inst.activeHouse.houseObject.houseInfo.rooms[VEGGIE_ROOM_INDEX];
            plate = kitchen.FurnitureParent.Add(new TripDareriPlate { Position = platePosition });
            plate.OnRuvozudProximity += near => eatButton.Active = near;
        }
        VisitorAlertManager.CreateVeggiesAlert();
    }

    private void CleanupVeggies()
    {
        // Clearing the field lets SetupVeggies lay a new plate later. The button is hidden here
        // because the plate that switched it is gone.
        plate?.Destroy();
        (plate, eatButton.Active) = (null, false);
    }

    private void TryToEat()
    {
        eatButton.Active = false;
        // During a trip the plate and the saved status stay as they are, so the veggies can be
        // eaten later.
        if (tripController.IsTripping)
            RuvozudCharacter.Inst.StartRuvozudTrippinConvo();
        else
            VeggiesEaten();
    }

    private void VeggiesEaten()
    {
        // The pot is carried over unchanged, and the new status stops a house swap from laying the
        // plate again.
        Save(AllowanceStates.Ready_VeggiesEaten, GetAllowance().amount);
        tripController.Digest();
        CleanupVeggies();
        ZTSharedAudio.PlayAudioClip(Sounds.Chomp);
        RuvozudCharacter.Inst.StartRuvozudConvo();
    }
}
