using Raylib_cs;
using SkiaSharp;

namespace Vesperine.Desktop;

/// <summary>A rectangle of a texture: its corners in texture coordinates, and its size in pixels.</summary>
internal readonly record struct TextureRegion(uint Texture, Vector2 Min, Vector2 Max, Vector2 Size);

/// <summary>Packs Skia's premultiplied pictures onto the shelves of a few textures, so that a screen takes few draw calls.</summary>
internal sealed class Atlas : IDisposable
{
    public const int LargestPicture = 1400;

    private const int PageSize = 2048;
    private const int PageLimit = 4;

    private readonly List<Texture2D> _pages = [];
    private readonly List<Shelf> _shelves = [];
    private int _page;
    private int _nextShelfTop;

    public bool IsOverfull => _page >= PageLimit;

    public TextureRegion Add(int width, int height, Action<SKCanvas> paint)
    {
        // A clear pixel all round keeps neighbours from bleeding in when the picture is filtered.
        using var bitmap = new SKBitmap(new SKImageInfo(width + 2, height + 2, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(1f, 1f);
            canvas.ClipRect(SKRect.Create(width, height));
            paint(canvas);
        }

        var shelf = FindShelf(bitmap.Width, bitmap.Height);
        var corner = new Vector2(shelf.Used, shelf.Top);
        shelf.Used += bitmap.Width;
        Raylib.UpdateTextureRec<byte>(_pages[shelf.Page], new Rectangle(corner, bitmap.Width, bitmap.Height), bitmap.GetPixelSpan());
        var size = new Vector2(width, height);
        return new TextureRegion(_pages[shelf.Page].Id, (corner + Vector2.One) / PageSize, (corner + Vector2.One + size) / PageSize, size);
    }

    /// <summary>Forgets every picture, and keeps the textures for new ones.</summary>
    public void Clear()
    {
        _shelves.Clear();
        _page = _nextShelfTop = 0;
    }

    public void Dispose() => _pages.ForEach(Raylib.UnloadTexture);

    private Shelf FindShelf(int width, int height)
    {
        var rounded = (height + 7) / 8 * 8;
        foreach (var shelf in _shelves)
        {
            if (shelf.Height >= height && shelf.Height <= rounded * 1.3f && shelf.Used + width <= PageSize)
            {
                return shelf;
            }
        }

        if (_nextShelfTop + rounded > PageSize)
        {
            (_page, _nextShelfTop) = (_page + 1, 0);
        }

        if (_page == _pages.Count)
        {
            var blank = Raylib.GenImageColor(PageSize, PageSize, Raylib_cs.Color.Blank);
            _pages.Add(Raylib.LoadTextureFromImage(blank));
            Raylib.UnloadImage(blank);
            Raylib.SetTextureFilter(_pages[_page], TextureFilter.Bilinear);
            Raylib.SetTextureWrap(_pages[_page], TextureWrap.Clamp);
        }

        _shelves.Add(new Shelf(_page, _nextShelfTop, rounded));
        _nextShelfTop += rounded;
        return _shelves[^1];
    }

    private sealed record Shelf(int Page, int Top, int Height)
    {
        public int Used { get; set; }
    }
}
