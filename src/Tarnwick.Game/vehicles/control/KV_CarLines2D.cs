namespace Tarnwick.Game;

/// <summary>The rectangle that a control covers on the ground plane.</summary>
public struct KV_CarLines2D(KV_Control owner)
{
    const float HalfWidth = 1.3f;
    const float HalfLength = 2.4f;

    public Vector2 car_up_left;
    public Vector2 car_up_right;
    public Vector2 car_back_left;
    public Vector2 car_back_right;

    /// <summary>The front, right, back and left edges.</summary>
    public KV_LineVector2[] lines = new KV_LineVector2[4];

    public KV_Control car = owner;

    /// <summary>Seconds by which the rectangle runs ahead of the control.</summary>
    public float mul_linear;

    /// <summary>Metres added to each side.</summary>
    public float offset_w;

    /// <summary>Metres added to each end.</summary>
    public float offset_h;

    public KV_Quad quad = new();

    public void Update()
    {
        var center = mul_linear > 0 ? car.body_pos + car.body_linearW * mul_linear : car.body_pos;
        var right = car.body_rot * new Vector3(HalfWidth + offset_w, 0, 0);
        var ahead = car.body_rot * new Vector3(0, 0, HalfLength + offset_h);
        car_up_left = KV_CityHelp.xz(center - right + ahead);
        car_up_right = KV_CityHelp.xz(center + right + ahead);
        car_back_left = KV_CityHelp.xz(center - right - ahead);
        car_back_right = KV_CityHelp.xz(center + right - ahead);

        lines[0] = new KV_LineVector2(car_up_left, car_up_right);
        lines[1] = new KV_LineVector2(car_up_right, car_back_right);
        lines[2] = new KV_LineVector2(car_back_right, car_back_left);
        lines[3] = new KV_LineVector2(car_back_left, car_up_left);
        quad.Set(car_up_left, car_up_right, car_back_right, car_back_left);
    }

    /// <summary>Whether any edges cross; a rectangle wholly inside the other does not count.</summary>
    public readonly bool Intersection(in KV_CarLines2D other)
    {
        foreach (var own in lines)
        {
            foreach (var theirs in other.lines)
            {
                if (own.intersection(theirs.a, theirs.b))
                    return true;
            }
        }

        return false;
    }

    public readonly bool Intersection(Vector3 point) => quad.Intersection(KV_CityHelp.xz(point));
}
