/*
 * Joins embedded shader files with a list of defines, compiles them through Raylib and uploads
 * values to the result. The constructor fixes the texture units once; after that, Use selects the
 * program and sends the view's slots and the values of the item. View slots are sent again only
 * when the view's version differs from the last one this program received.
 */
using Raylib_cs;

namespace Vesperine.Desktop;

/// <summary>One compiled variant of a pair of embedded shader files, with its two arrays of values.</summary>
internal sealed unsafe class ShaderProgram
{
    public const int PictureUnit = 0, NoiseUnit = 1, ShadowUnit = 2, BloomUnit = 3;

    private readonly uint _id;
    private readonly int _viewLocation;
    private readonly int _itemLocation;
    private int _viewVersion;

    public ShaderProgram(string vertex, string fragment, params string[] defines)
    {
        // The version line has to come first, and the defines precede the common code so that it
        // can test them.
        var head = "#version 330\n" + string.Concat(defines.Select(define => $"#define {define}\n")) + Read("common.glsl");
        if (vertex == "mesh")
            head += Read("lighting.glsl");

        _id = Raylib.LoadShaderFromMemory(head + Read(vertex + ".vert"), head + Read(fragment + ".frag")).Id;
        // Raylib hands back its default shader when compiling fails, so that id counts as failure
        // too.
        if (_id == 0 || _id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The shader {fragment} ({string.Join(", ", defines)}) did not compile.");

        // Uniform1i acts on the program in use, so this must precede the lines below.
        Gl.UseProgram(_id);
        _viewLocation = Locate("view"u8);
        _itemLocation = Locate("item"u8);
        Gl.Uniform1i(Locate("picture"u8), PictureUnit);
        Gl.Uniform1i(Locate("noiseMap"u8), NoiseUnit);
        Gl.Uniform1i(Locate("shadowMap"u8), ShadowUnit);
        Gl.Uniform1i(Locate("bloomMap"u8), BloomUnit);
    }

    public void Use(ViewValues? view, params ReadOnlySpan<Vector4> item)
    {
        Gl.UseProgram(_id);
        // Versions are drawn from one counter shared by the views and start at 1, so the initial 0
        // forces a first upload.
        if (view is not null && view.Version != _viewVersion)
        {
            _viewVersion = view.Version;
            Set(_viewLocation, view.Slots);
        }

        Set(_itemLocation, item);
    }

    private static void Set(int location, ReadOnlySpan<Vector4> values)
    {
        // An empty list leaves the program's earlier values in place.
        if (values.IsEmpty)
            return;

        fixed (Vector4* first = values)
            Gl.Uniform4fv(location, values.Length, first);
    }

    private int Locate(ReadOnlySpan<byte> name)
    {
        // The names are u8 literals, which the compiler ends with a zero byte just past the span,
        // as OpenGL needs.
        fixed (byte* text = name)
            return Gl.GetUniformLocation(_id, text);
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
