namespace Zintra.Desktop;

/// <summary>Draws quads whose corners the vertex shader works out by itself.</summary>
internal sealed class Quads
{
    private readonly uint noAttributes = Rlgl.LoadVertexArray();

    public void Draw(int count = 1)
    {
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableVertexArray(noAttributes);
        Rlgl.DrawVertexArray(0, 6 * count);
    }
}
