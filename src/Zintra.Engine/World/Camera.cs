namespace Zintra.Engine;

/// <summary>The eye. It looks along its front, and its picture fills the whole window.</summary>
public sealed class Camera : Spatial
{
    private const float Near = 0.5f;
    private const float Far = 600;
    private const float NarrowestView = 9f / 16;

    internal Camera() { }

    /// <summary>Degrees from the window's bottom to its top. A window taller than 9:16 sees more, so that no side is cut.</summary>
    public float FieldOfView { get; set; } = 60;
    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 10;

    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateTranslation(-WorldPosition)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(WorldRotation))
        * (
            Orthographic
                ? Matrix4x4.CreateOrthographicLeftHanded(2 * HalfView.X, 2 * HalfView.Y, Near, Far)
                : Matrix4x4.CreatePerspectiveLeftHanded(2 * Near * HalfView.X, 2 * Near * HalfView.Y, Near, Far)
        );

    /// <summary>Half the view's width and height, one unit in front of the camera.</summary>
    private Vector2 HalfView =>
        Canvas.WindowSize
        / Math.Min(Canvas.WindowSize.Y, Canvas.WindowSize.X / NarrowestView)
        * (Orthographic ? OrthographicSize : MathF.Tan(float.DegreesToRadians(Math.Clamp(FieldOfView, 1, 179)) / 2));

    /// <summary>The ray through a window pixel, such as <see cref="Input.Pointer"/>.</summary>
    public Ray RayThrough(Vector2 pixel)
    {
        var across = (pixel / Canvas.WindowSize * 2 - Vector2.One) * HalfView;
        var aside = Vector3.Transform(new Vector3(across.X, -across.Y, 0), WorldRotation);
        return Orthographic
            ? new(WorldPosition + aside, Forward)
            : new(WorldPosition, Vector3.Normalize(Forward + aside));
    }

    /// <summary>Where a world point is seen, in canvas units; null behind the camera.</summary>
    public Vector2? ToCanvas(Vector3 point)
    {
        var clip = Vector4.Transform(point, ViewProjection);
        if (clip.Z < 0)
            return null;
        return Canvas.FromWindow((new Vector2(clip.X, -clip.Y) / clip.W + Vector2.One) / 2 * Canvas.WindowSize);
    }
}
