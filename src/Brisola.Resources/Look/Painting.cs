using SkiaSharp;

namespace Brisola.Resources.Look;

/// <summary>The brush strokes that all our pictures are made of. Coordinates run from the top left, y down.</summary>
public static class Painting
{
    extension(SKCanvas canvas)
    {
        public void Box(float x, float y, float width, float height, Ink ink, float corner = 0)
        {
            var area = SKRect.Create(x, y, width, height);
            using var paint = ink.ToPaint(area);
            canvas.DrawRoundRect(area, corner, corner, paint);
        }

        public void Oval(float x, float y, float radiusX, float radiusY, Ink ink)
        {
            var area = new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY);
            using var paint = ink.ToPaint(area);
            canvas.DrawOval(area, paint);
        }

        public void Disc(float x, float y, float radius, Ink ink) => canvas.Oval(x, y, radius, radius, ink);

        /// <summary>A shape in SVG path notation.</summary>
        public void Shape(string outline, Ink ink)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            using var paint = ink.ToPaint(path.TightBounds);
            canvas.DrawPath(path, paint);
        }

        /// <summary>Bold lettering centred on a point.</summary>
        public void Letters(string text, float x, float y, float size, Ink ink, float slant = 0)
        {
            using var font = new SKFont(Font.Bold.Typeface, size, skewX: -slant) { Subpixel = true, Hinting = SKFontHinting.None };
            var (width, height) = (font.MeasureText(text), size * Font.CapHeight);
            using var paint = ink.ToPaint(SKRect.Create(x - width / 2, y - height / 2, width, height));
            canvas.DrawText(text, x - slant * height / 2, y + height / 2, SKTextAlign.Center, font, paint);
        }

        /// <summary>Paints in a frame that is moved, turned clockwise by degrees, and scaled.</summary>
        public void Placed(float x, float y, Action paint, float turn = 0, float scale = 1)
        {
            var depth = canvas.Save();
            canvas.Translate(x, y);
            canvas.RotateDegrees(turn);
            canvas.Scale(scale);
            paint();
            canvas.RestoreToCount(depth);
        }

        /// <summary>Paints only inside a shape in SVG path notation.</summary>
        public void Inside(string outline, Action paint)
        {
            var depth = canvas.Save();
            using var path = SKPath.ParseSvgPathData(outline);
            canvas.ClipPath(path, antialias: true);
            paint();
            canvas.RestoreToCount(depth);
        }
    }
}
