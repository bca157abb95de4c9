namespace Cutout;

/// <summary>Relates a rectangle on any kind of canvas to the screen.</summary>
public static class ScreenRects
{
    extension(RectTransform rect)
    {
        public Matrix3x2 LocalToScreen =>
            rect.Transform.LocalToWorld * (rect.GetInParents<Canvas>()?.WorldToScreen ?? Matrix3x2.Identity);

        /// <summary>A screen point as seen from the pivot; not a number while the rectangle is scaled to nothing.</summary>
        public Vector2 ScreenToLocal(Vector2 screenPoint)
        {
            Matrix3x2.Invert(rect.LocalToScreen, out var screenToLocal);
            return Vector2.Transform(screenPoint, screenToLocal);
        }

        public bool ContainsScreenPoint(Vector2 screenPoint) => rect.Rect.Contains(rect.ScreenToLocal(screenPoint));
    }
}
