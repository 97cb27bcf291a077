namespace Zintra.Game;

/// <summary>Which conversation a character holds.</summary>
public enum ConversationType
{
    Greeting,
    LoanShark,
    PyramidScheme,
    LottoDareri,
    Joke,
    Tip,
    Manipulator,
    Alien,
    MamaDareri,
    PapaDareri,
    Ruvozud,
    RuvozudTrippin,
}

public delegate void OnProximity(IConversational agent);

/// <summary>Someone the player can talk to.</summary>
public interface IConversational
{
    /// <summary>The player has come within talking distance.</summary>
    event OnProximity? OnProximityEnter;
    event OnProximity? OnProximityExit;

    ConversationType GetConversationType();

    ConvoProfile GetConvoProfile();
}
