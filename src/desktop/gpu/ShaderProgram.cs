using Raylib_cs;

namespace Desktop;

/// <summary>The values that change from draw to draw. A shader calls each by this name with "u" before it.</summary>
internal enum Uniform { Model, NormalMatrix, Color, GlowAndGloss, Surface, Placement }

/// <summary>What a variant of a shader does. The source tests each, in capitals, with #ifdef.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Textured = 1 << 1,
    Cutout = 1 << 2,
    Lit = 1 << 3,
    Shadowed = 1 << 4,
    Glossy = 1 << 5,
    DoubleSided = 1 << 6,
    ExponentialFog = 1 << 7,
    Outline = 1 << 8,
}

/// <summary>One compiled variant of a pair of shaders.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Shader _shader;
    private readonly int[] _locations;

    public ShaderProgram(string vertexSource, string fragmentSource)
    {
        _shader = Raylib.LoadShaderFromMemory(vertexSource, fragmentSource);
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException("A shader did not compile.");

        _locations = [.. Enum.GetNames<Uniform>().Select(name => Raylib.GetShaderLocation(_shader, "u" + name))];
        var shadows = Raylib.GetShaderLocation(_shader, "uShadows");
        Raylib.SetShaderValue(_shader, shadows, (int)TextureSlot.Shadows, ShaderUniformDataType.Int);
    }

    public void Use() => Rlgl.EnableShader(_shader.Id);

    public void Set(Uniform uniform, Vector4 value) => Gl.Uniform4fv(_locations[(int)uniform], 1, &value);

    public void Set(Uniform uniform, Matrix4x4 value) => Gl.UniformMatrix4fv(_locations[(int)uniform], 1, 0, &value);

    public void Dispose() => Raylib.UnloadShader(_shader);
}
