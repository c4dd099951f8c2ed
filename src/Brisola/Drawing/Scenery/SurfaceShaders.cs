/*
 * Keeps one compiled program for each set of features and gives it the camera, light and shadow
 * values of the current pass. Begin must come before the first Use of a pass; Use then compiles,
 * switches and briefs only where that is still to be done.
 */
using System.Text.Json;
using Silk.NET.OpenGL;

namespace Brisola.Drawing;

/// <summary>The variants of the surface shader, compiled as they are needed, and the values that hold for a whole pass.</summary>
sealed class SurfaceShaders(GL gl)
{
    readonly Dictionary<int, ShaderProgram> _variants = [];
    /// <summary>
    /// Programs keep their values between draws, so one briefing a pass is enough. Begin empties
    /// the set because the values change.
    /// </summary>
    readonly HashSet<ShaderProgram> _briefed = [];
    ShaderProgram? _current;
    Pass _pass;

    /// <summary>
    /// The current program is forgotten too, since the widgets may have switched to their own since
    /// the last pass.
    /// </summary>
    public void Begin(in Pass pass)
    {
        (_pass, _current) = (pass, null);
        _briefed.Clear();
    }

    public ShaderProgram Use(SurfaceFeatures features)
    {
        if (!_variants.TryGetValue((int)features, out var shader))
            _variants[(int)features] = shader = Compile(features);
        if (shader != _current)
            shader.Use();
        if (_briefed.Add(shader))
            Brief(shader);
        return _current = shader;
    }

    /// <summary>
    /// Approximately undoes display gamma, so that light is reckoned in linear amounts: 0.5 becomes
    /// about 0.22.
    /// </summary>
    public static Vector3 Linear(Colour colour) => new(MathF.Pow(colour.R, 2.2f), MathF.Pow(colour.G, 2.2f), MathF.Pow(colour.B, 2.2f));

    void Brief(ShaderProgram shader)
    {
        var lighting = _pass.Lighting;
        shader.Set("worldToClip", _pass.WorldToClip);
        shader.Set("eye", _pass.Eye);
        shader.Set("time", Clock.RealNow);
        shader.Set("toKey", -lighting.KeyDirection.Unit);
        shader.Set("key", Linear(lighting.Key));
        shader.Set("fillAbove", Linear(lighting.FillAbove));
        shader.Set("fillBelow", Linear(lighting.FillBelow));
        // The shadow pass itself carries no map, and its caster variants are never Shadowed.
        if (_pass.Shadows is not { } shadows)
            return;
        shader.SetTextureUnit("shadowMap", ShadowMap.Unit);
        shader.Set("worldToShadow", shadows.WorldToMap);
        shader.Set("shadowSpread", shadows.Spread);
    }

    ShaderProgram Compile(SurfaceFeatures features)
    {
        // None shares no bit with any value and so drops out. Skinned with PixelLit defines
        // SKINNED and PIXEL_LIT.
        var definitions = Enum.GetValues<SurfaceFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString())}\n");
        var preamble = $"#define MAX_BONES {Skeleton.MaxBones}\n{string.Concat(definitions)}{ShaderProgram.Source("light")}";
        return new ShaderProgram(gl, "surface", preamble);
    }

    public readonly record struct Pass(Matrix4x4 WorldToClip, Vector3 Eye, Lighting Lighting, ShadowMap? Shadows = null);
}
