namespace Zintra.Game;

/// <summary>What a collider is, for the triggers and picks that meet it.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string NPC = "NPC";
    public const string Doorway = "Doorway";
    public const string Elevator = "Elevator";
    public const string Floor = "Floor";

    /// <summary>Reports true when the avatar steps into the volume and false when it steps out.</summary>
    public static void WatchPlayer(this Trigger trigger, Action<bool> inside)
    {
        trigger.Entered += other => Report(other, true);
        trigger.Exited += other => Report(other, false);

        void Report(Collider other, bool entered)
        {
            if (other.Tag == Player)
                inside(entered);
        }
    }
}

/// <summary>The layers that picks tell apart. Bodies stay on the default layer, which no pick asks for.</summary>
public static class PickLayers
{
    public const int Floor = 2;
    public const int Furniture = 4;

    /// <summary>Walls and built-in things.</summary>
    public const int Scenery = 8;

    /// <summary>The rough shape of someone the avatar can walk up to.</summary>
    public const int Characters = 16;
}
