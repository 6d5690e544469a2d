namespace Tarnwick.Engine;

/// <summary>
/// A rectangle anchored in the rectangle above it. It drives the x and y of its object's local position; moving the
/// transform instead changes <see cref="AnchoredPosition"/>. The object's origin lies at the pivot, and y runs upwards.
/// </summary>
public sealed class UiRect : Component
{
    [Copied]
    Vector2 anchored;

    // What was last written to the transform, to tell when somebody else has moved it.
    [Copied]
    Vector2 placedAt;

    Vector2 size;

    /// <summary>The lower left anchor, in fractions of the parent rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = new(0.5f);

    /// <summary>The upper right anchor, in fractions of the parent rectangle.</summary>
    public Vector2 AnchorMax { get; set; } = new(0.5f);

    /// <summary>The point that is placed, turned and scaled about, in fractions of this rectangle.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The size less the distance between the anchors: the size itself when they coincide.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>Where the pivot lies relative to the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            Layout();
            return anchored;
        }
        set
        {
            anchored = value;
            placedAt = Transform.LocalPosition.AsVector2();
            Layout();
        }
    }

    /// <summary>The lower left corner relative to the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner relative to the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>Width and height in the rectangle's own units.</summary>
    public Vector2 Size
    {
        get
        {
            Layout();
            return size;
        }
    }

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>Whether a modal canvas lies over this rectangle, which must then ignore the player.</summary>
    public bool IsCovered
    {
        get
        {
            var (canvas, parent) = (Get<Canvas>(), Parent);
            return parent is null || canvas is { Modal: true } ? canvas is { IsCovered: true } : parent.IsCovered;
        }
    }

    /// <summary>The nearest rectangle above this one.</summary>
    internal UiRect? Parent
    {
        get
        {
            for (var above = Transform.Parent; above != null; above = above.Parent)
            {
                if (above.Get<UiRect>() is { } rect)
                {
                    return rect;
                }
            }

            return null;
        }
    }

    /// <summary>The extent in the object's own space, as of the last layout.</summary>
    internal Rect Area => Rect.FromCorners(-Pivot * size, (Vector2.One - Pivot) * size);

    /// <summary>Bottom left, top left, top right, bottom right; in screen pixels under a screen canvas.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        Layout();
        var (min, max) = (Area.Min, Area.Max);
        corners[0] = Transform.TransformPoint(new Vector3(min, 0));
        corners[1] = Transform.TransformPoint(new Vector3(min.X, max.Y, 0));
        corners[2] = Transform.TransformPoint(new Vector3(max, 0));
        corners[3] = Transform.TransformPoint(new Vector3(max.X, min.Y, 0));
    }

    /// <summary>Whether a screen point lies in the rectangle, edges included.</summary>
    public bool Contains(Vector2 screenPoint) => FractionsAt(screenPoint) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };

    /// <summary>A screen point in fractions of the width and height, from the lower left corner.</summary>
    public Vector2 FractionsAt(Vector2 screenPoint)
    {
        Layout();
        var local = Transform.InverseTransformPoint(new Vector3(screenPoint, Transform.Position.Z));
        return (local.AsVector2() - Area.Min) / size;
    }

    /// <summary>Brings the transform up to date with the anchors and the rectangles above.</summary>
    public void Layout()
    {
        var parent = Parent;
        parent?.Layout();
        Place(parent);
    }

    /// <summary>Lays this rectangle out in a parent that is up to date.</summary>
    internal void Place(UiRect? parent)
    {
        if (Get<Canvas>() is { } canvas)
        {
            size = canvas.Place(this, parent);
            return;
        }

        var parentSize = parent?.size ?? default;
        var anchor = (Vector2.Lerp(AnchorMin, AnchorMax, Pivot) - (parent?.Pivot ?? default)) * parentSize;
        size = (AnchorMax - AnchorMin) * parentSize + SizeDelta;

        var local = Transform.LocalPosition;
        if (local.AsVector2() != placedAt)
        {
            anchored = local.AsVector2() - anchor;
        }

        placedAt = anchor + anchored;
        if (local.AsVector2() != placedAt)
        {
            Transform.LocalPosition = new Vector3(placedAt, local.Z);
        }
    }

    void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }
}
