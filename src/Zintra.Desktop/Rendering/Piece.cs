namespace Zintra.Desktop;

/// <summary>One chunk of one model, where it is in this frame.</summary>
internal readonly record struct Piece(Model Model, MeshChunk Chunk, Bounds Bounds)
{
    public bool SeeThrough => Chunk.SeeThrough || Model.Color.A < 1;

    /// <summary>False when all its corners lie beyond one side of the view.</summary>
    public bool IsSeenBy(Matrix4x4 viewProjection)
    {
        var beyond = 0b11111;
        for (var i = 0; i < 8 && beyond != 0; i++)
        {
            var p = Vector4.Transform(Bounds.Corner(i), viewProjection);
            beyond &=
                (p.X < -p.W ? 1 : 0)
                | (p.X > p.W ? 2 : 0)
                | (p.Y < -p.W ? 4 : 0)
                | (p.Y > p.W ? 8 : 0)
                | (p.W < 0 ? 16 : 0);
        }
        return beyond == 0;
    }

    public void Draw(ShaderProgram shader)
    {
        const int front = 0;
        const int back = 1;
        var matrix = Model.WorldMatrix;
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(matrix.GetDeterminant() < 0 ? front : back);
        shader.Set("model", matrix);
        Chunk.Draw();
    }
}
