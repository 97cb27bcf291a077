namespace Zintra.Game;

/// <summary>A paid tip: on the day of <paramref name="ManipulationTime"/> the company's stock is made to move.</summary>
public sealed record Manipulation(ManipulationType type, Company company, DateTime ManipulationTime)
{
    public bool manipulationAlertSent;

    public string manipulationPhrase =>
        $"<color={Colour}>{(type == ManipulationType.SHORT ? "PLUMMET" : "SKY ROCKET")}</color>";
    public string Colour => type == ManipulationType.SHORT ? "red" : "green";

    /// <summary>All that the manipulator will say of the company, but for <see cref="Letter"/>.</summary>
    public string Hint => $"{company.location.name}-based {company.compoundSelection.name} company";
    public char Letter => company.tickerSymbol[0];
}
