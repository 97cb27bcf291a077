namespace Zintra.Game;

/// <summary>Turns floor coordinates into points of the world.</summary>
public static class Vector2ToVector3
{
    public static Vector3 ConvertToVector3(this Vector2 v, float yAxis) => new(v.X, yAxis, v.Y);
}
