/*
 * Compiles a vertex and a fragment shader into one GL program and sets its uniforms. Use makes the
 * program current; the setters write to whichever program is current, but at locations looked up
 * in this one. They return the program, so that calls chain up to the draw.
 */
namespace Zintra.Desktop;

/// <summary>A pair of files from the Shaders folder, compiled. Values can be set only after <see cref="Use"/>.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly Dictionary<string, int> locations = [];
    private readonly uint id;

    public ShaderProgram(string vertex, string fragment, string defines = "")
    {
        // GLSL wants #version ahead of all other code, so the defines go between it and the file.
        string Source(string file) => $"#version 330\n{defines}\n{Host.ReadAsset(GetType().Assembly, file)}";
        using var vertexCode = Source(vertex + ".vert").ToUtf8Buffer();
        using var fragmentCode = Source(fragment + ".frag").ToUtf8Buffer();
        id = Rlgl.LoadShaderCode(vertexCode.AsPointer(), fragmentCode.AsPointer());
        // Raylib hands back its default shader when a shader fails to compile, so that id counts
        // as a failure too.
        if (id == 0 || id == Rlgl.GetShaderIdDefault())
            throw new DisplayException($"The graphics driver refused Zintra's {fragment} shader.");
    }

    public ShaderProgram Use()
    {
        Rlgl.EnableShader(id);
        return this;
    }

    public ShaderProgram Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public ShaderProgram Set(string name, Vector2 value) => Set(name, &value, ShaderUniformDataType.Vec2);

    public ShaderProgram Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    public ShaderProgram Set(string name, Color value) => Set(name, &value, ShaderUniformDataType.Vec4);

    public ShaderProgram Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            return Set(name, first, ShaderUniformDataType.Vec4, values.Length);
    }

    public ShaderProgram Set(string name, Matrix4x4 value)
    {
        // System.Numerics keeps a translation in the last row, Raylib in the last column.
        Rlgl.SetUniformMatrix(Locate(name), Matrix4x4.Transpose(value));
        return this;
    }

    public ShaderProgram SetTexture(string name, uint texture, int slot = 0)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
        // With slot 0 active again, a later bind that names no slot cannot replace a texture in a
        // higher one. The sampler is given the slot's number, not the texture's id.
        Rlgl.ActiveTextureSlot(0);
        return Set(name, &slot, ShaderUniformDataType.Int);
    }

    private ShaderProgram Set(string name, void* value, ShaderUniformDataType type, int count = 1)
    {
        Rlgl.SetUniform(Locate(name), value, (int)type, count);
        return this;
    }

    private int Locate(string name)
    {
        // A name the program lacks gives -1, which is kept as well and which OpenGL ignores when a
        // value is set.
        if (locations.TryGetValue(name, out var location))
            return location;
        using var text = name.ToUtf8Buffer();
        return locations[name] = Rlgl.GetLocationUniform(id, text.AsPointer());
    }
}
