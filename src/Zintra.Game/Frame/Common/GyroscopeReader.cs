namespace Zintra.Game;

/// <summary>Follows the tilt of a device that has a motion sensor.</summary>
/// <param name="_devText">Shows the readings, for developers.</param>
public sealed class GyroscopeReader(Label? _devText = null) : Node
{
    public bool GyroEnabled { get; private set; } = true;
    public float GyroX { get; private set; }
    public float GyroY { get; private set; }

    public void EnableGyro() => Input.GyroEnabled = GyroEnabled = true;

    public void DisableGyro() => Input.GyroEnabled = GyroEnabled = false;

    protected override void OnStart() => Input.GyroEnabled = GyroEnabled;

    protected override void Update()
    {
        if (!GyroEnabled)
            return;
        (GyroX, GyroY) = (Input.Acceleration.X, Input.Acceleration.Y);
        _devText?.Text = $"acX: {GyroX}| acY: {GyroY}";
    }
}
