/*
 * Defines the compounds as fixed records and tracks which of them are known. CompoundManager holds
 * one instance of each, the full list in a set order, and a shared list of unlocked compounds that
 * starts with the first entries of the full list. A compound's own unlocked and Unlock read and
 * extend that shared list, while picks and ID lookups go through the manager.
 */
namespace Zintra.Game;

/// <summary>A substance that a company produces.</summary>
public sealed record Compound(string name, Compound.CompoundID Id, Sprite icon_Sprite)
{
    /// <summary>
    /// Lookups by number compare with these values, so moving a member changes which compound a
    /// number means.
    /// </summary>
    public enum CompoundID
    {
        None,
        Psilocybin,
        LSD,
        MDMA,
        Ketamine,
        Ibogaine,
        DMT,
        FunctionalMushrooms,
        AmanitaMuscaria,
        Peyote,
        SalviaDivinorum,
        Ayahuasca,
        MagicMagma,
    }

    public bool unlocked => CompoundManager.unlockedCompounds.Contains(this);

    public void Unlock() => CompoundManager.unlockedCompounds.AddOnce(this);
}

/// <summary>The twelve compounds, and which of them the world knows.</summary>
public static class CompoundManager
{
    /// <summary>
    /// Counts from the front of allCompounds, so _Psilocybin to _AmanitaMuscaria are known at first
    /// and the last four are not.
    /// </summary>
    private const int KnownAtStart = 8;

    public static readonly Compound _Psilocybin = new(
        "Psilocybin",
        Compound.CompoundID.Psilocybin,
        Icons.MushroomOutline
    );
    public static readonly Compound _LSD = new("LSD", Compound.CompoundID.LSD, Icons.PostageStamp);
    public static readonly Compound _MDMA = new("MDMA", Compound.CompoundID.MDMA, Icons.Pill);
    public static readonly Compound _Ketamine = new("Ketamine", Compound.CompoundID.Ketamine, Icons.BottleTonicPlus);
    public static readonly Compound _Ibogaine = new("Ibogaine", Compound.CompoundID.Ibogaine, Icons.Sprout);
    public static readonly Compound _DMT = new("DMT", Compound.CompoundID.DMT, Icons.Molecule);
    public static readonly Compound _FunctionalMushrooms = new(
        "Lion's Mane",
        Compound.CompoundID.FunctionalMushrooms,
        Icons.Brain
    );
    public static readonly Compound _AmanitaMuscaria = new(
        "Amanita Muscaria",
        Compound.CompoundID.AmanitaMuscaria,
        Icons.Mushroom
    );
    public static readonly Compound _Peyote = new("Peyote", Compound.CompoundID.Peyote, Icons.Flower);
    public static readonly Compound _SalviaDivinorum = new(
        "Salvia Divinorum",
        Compound.CompoundID.SalviaDivinorum,
        Icons.Leaf
    );
    public static readonly Compound _Ayahuasca = new("Ayahuasca", Compound.CompoundID.Ayahuasca, Icons.Tea);
    public static readonly Compound _MagicMagma = new("Magic Magma", Compound.CompoundID.MagicMagma, Icons.Fire);

    /// <summary>
    /// Must stay below the fields it lists: static fields are set in textual order, and one
    /// declared later would go in as null.
    /// </summary>
    public static readonly IReadOnlyList<Compound> allCompounds =
    [
        _Psilocybin,
        _LSD,
        _MDMA,
        _Ketamine,
        _Ibogaine,
        _DMT,
        _FunctionalMushrooms,
        _AmanitaMuscaria,
        _Peyote,
        _SalviaDivinorum,
        _Ayahuasca,
        _MagicMagma,
    ];

    /// <summary>
    /// Built on first use and then kept, so callers get the live list and a change to it shows
    /// everywhere.
    /// </summary>
    public static List<Compound> unlockedCompounds => field ??= [.. allCompounds.Take(KnownAtStart)];

    public static Compound? GetKnownCompound(IEnumerable<Compound>? exceptions = null) =>
        unlockedCompounds.PickOrNull(exceptions);

    /// <summary>A compound discovered in play is known from the next start on.</summary>
    public static void UnlockCompoundsFromRediviraveData()
    {
        // The four flags cover just the compounds that lie outside the starting eight.
        if (_SM.discoveredAyahuasca)
            _Ayahuasca.Unlock();
        if (_SM.discoveredSalvia)
            _SalviaDivinorum.Unlock();
        if (_SM.discoveredPeyote)
            _Peyote.Unlock();
        if (_SM.discoveredElectroVolcanic)
            _MagicMagma.Unlock();
    }

    /// <summary>
    /// The ID is compared without rounding: 9 gives _Peyote, while 9.5, 13 and 0, which is None,
    /// give null.
    /// </summary>
    public static Compound? GetCompoundFromID(float id) =>
        allCompounds.FirstOrDefault(compound => (int)compound.Id == id);
}
