namespace Desktop;

/// <summary>
/// A pair of shader files, and maybe a file of functions that both use, compiled once for each set of features that is
/// asked for. Software GL runs both sides of every branch, so a feature that is off must not be in the shader at all.
/// </summary>
internal sealed class ShaderFamily(string vertexFile, string fragmentFile, string? sharedFile = null) : IDisposable
{
    private readonly Dictionary<ShaderFeatures, ShaderProgram> _variants = [];

    public ShaderProgram Use(ShaderFeatures features = ShaderFeatures.None)
    {
        if (!_variants.TryGetValue(features, out var program)) _variants[features] = program = Compile(features);
        program.Use();
        return program;
    }

    public void Dispose()
    {
        foreach (var program in _variants.Values) program.Dispose();
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderFamily).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private ShaderProgram Compile(ShaderFeatures features)
    {
        var defines = features.ToString().Split(", ").Select(name => $"#define {name.ToUpperInvariant()}\n");
        var head = $"#version 330\n{string.Concat(defines)}{Read("view.glsl")}{(sharedFile is null ? "" : Read(sharedFile))}";
        return new ShaderProgram(head + Read(vertexFile), head + Read(fragmentFile));
    }
}
