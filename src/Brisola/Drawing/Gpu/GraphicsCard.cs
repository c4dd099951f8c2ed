/*
 * Loads the OpenGL functions, asks the driver what it can do, and offers the drawing calls that
 * the rest shares. The constructor needs a current context, as it queries the driver at once. Both
 * draw methods feed the counters, which run on until ResetCounts; Renderer calls that at the start
 * of each picture. Clip and SetViewport share one rounding to whole pixels, so equal areas cover
 * equal pixels.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Brisola.Drawing;

/// <summary>The OpenGL context that is current on this thread, and what is known of the hardware behind it.</summary>
sealed unsafe class GraphicsCard
{
    /// <summary>Only some drivers tell their memory; the others are taken for a modest card.</summary>
    const int AssumedMemoryMb = 2048;
    const GLEnum DedicatedMemoryKb = (GLEnum)0x9047;

    /// <summary>
    /// Sought as fragments of the renderer's name, whatever the case.
    /// </summary>
    static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    public GraphicsCard()
    {
        Gl = GL.GetApi(FunctionFinder());
        Name = Gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareNames.Any(name => Name.Contains(name, StringComparison.OrdinalIgnoreCase));
        // The extension answers in kilobytes, so 8388608 becomes 8192. It is asked only if
        // present, as an unknown query gives an OpenGL error and no useful number.
        MemoryMb = IsSoftware ? 0
            : Gl.IsExtensionPresent("GL_NVX_gpu_memory_info") ? Gl.GetInteger(DedicatedMemoryKb) / 1024 : AssumedMemoryMb;
        MaxSamples = Gl.GetInteger(GLEnum.MaxSamples);
        MaxTextureSize = Gl.GetInteger(GLEnum.MaxTextureSize);
        // 1 means no anisotropic filtering, and GpuTexture then leaves the setting alone.
        MaxAnisotropy = Gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic") ? Gl.GetFloat(GLEnum.MaxTextureMaxAnisotropy) : 1;
    }

    public GL Gl { get; }
    public string Name { get; }
    public bool IsSoftware { get; }
    public int MemoryMb { get; }
    public int MaxSamples { get; }
    public int MaxTextureSize { get; }
    public float MaxAnisotropy { get; }
    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    public void ResetCounts() => DrawCalls = Triangles = 0;

    public void DrawIndexed(int indexCount)
    {
        Gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, null);
        Count(indexCount);
    }

    public void Draw(int firstCorner, int cornerCount)
    {
        Gl.DrawArrays(PrimitiveType.Triangles, firstCorner, (uint)cornerCount);
        Count(cornerCount);
    }

    public void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }

    /// <summary>Limits drawing and clearing to an area in pixels; null lifts the limit.</summary>
    public void Clip(Rect? area)
    {
        // The scissor test also limits clearing, so an area left in force would affect later
        // clears until null is passed.
        Switch(EnableCap.ScissorTest, area is not null);
        if (area is null)
            return;
        var (x, y, width, height) = WholePixels(area.Value);
        Gl.Scissor(x, y, width, height);
    }

    public void SetViewport(Rect area)
    {
        var (x, y, width, height) = WholePixels(area);
        Gl.Viewport(x, y, width, height);
    }

    /// <summary>Describes the bound vertex buffer: its fields in order, each of four-byte numbers.</summary>
    public void DescribeVertices<T>(params ReadOnlySpan<(int Count, VertexAttribPointerType Type)> fields) where T : unmanaged
    {
        var offset = 0;
        for (var i = 0; i < fields.Length; i++)
        {
            // A field's place in the list is its attribute location in the shader. GpuMesh's
            // counts 3, 3, 2, 4, 2, 1 give the offsets 0, 12, 24, 32, 48, 56. Integer fields reach
            // the shader as floats, unscaled, because this call converts them.
            Gl.EnableVertexAttribArray((uint)i);
            Gl.VertexAttribPointer((uint)i, fields[i].Count, fields[i].Type, false, (uint)sizeof(T), (void*)offset);
            offset += fields[i].Count * sizeof(float);
        }
    }

    void Count(int corners) => (DrawCalls, Triangles) = (DrawCalls + 1, Triangles + corners / 3);

    static (int X, int Y, uint Width, uint Height) WholePixels(Rect area)
    {
        // Rounds the edges and not the size, so that neighbours meet without gap or overlap: 0 to
        // 10.4 and 10.4 to 20 become 0 to 10 and 10 to 20. An area turned inside out gets size
        // zero, as a negative one cannot become a uint.
        var min = Vector2.Round(area.Min);
        var size = Vector2.Max(Vector2.Round(area.Max) - min, Vector2.Zero);
        return ((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
    }

    // A system's library exports the oldest functions; the rest are asked of the driver.
    static Func<string, nint> FunctionFinder()
    {
        var (file, finder) = OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", null)
            : ("libGL.so.1", "glXGetProcAddressARB");
        var library = NativeLibrary.Load(file);
        var askDriver = finder is null ? null
            : Marshal.GetDelegateForFunctionPointer<FindFunction>(NativeLibrary.GetExport(library, finder));
        // Yields 0 when neither the library nor the driver knows the name; on macOS there is no
        // driver to ask.
        return name => NativeLibrary.TryGetExport(library, name, out var function) ? function : askDriver?.Invoke(name) ?? 0;
    }

    delegate nint FindFunction([MarshalAs(UnmanagedType.LPStr)] string name);
}
