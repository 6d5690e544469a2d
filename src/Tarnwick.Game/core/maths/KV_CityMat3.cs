/*
 * Holds a rotation or other linear map as nine entries and works on it by columns, which are the
 * images of the x, y and z axes. FromQuat turns the unit axes and stores them through FromAxes and
 * SetColumn; ToQuaternion recovers the rotation from the entries. KV_AABB uses transform for a
 * box's centre and transformAffine for its half size. The default value is the zero matrix, not
 * the identity.
 */
namespace Tarnwick.Game;

/// <summary>A 3x3 matrix for column vectors; the first digit of an entry's name is its row.</summary>
public struct KV_CityMat3(
    float fEntry00, float fEntry01, float fEntry02,
    float fEntry10, float fEntry11, float fEntry12,
    float fEntry20, float fEntry21, float fEntry22)
{
    public const float EPSILON = 1e-6f;
    public const float ms_fSvdEpsilon = 1e-4f;
    public const uint ms_iSvdMaxIterations = 32;

    public static readonly KV_CityMat3 ZERO = default;
    public static readonly KV_CityMat3 IDENTITY = new(1, 0, 0, 0, 1, 0, 0, 0, 1);

    /// <summary>
    /// Scratch space indexed by axis and shared by all matrices, so conversions must not run on
    /// several threads at once.
    /// </summary>
    static readonly float[] apkQuat = new float[3];
    /// <summary>
    /// The axis that follows each one in the cycle x, y, z, x.
    /// </summary>
    static readonly int[] s_iNext = [1, 2, 0];

    public float m00 = fEntry00, m01 = fEntry01, m02 = fEntry02;
    public float m10 = fEntry10, m11 = fEntry11, m12 = fEntry12;
    public float m20 = fEntry20, m21 = fEntry21, m22 = fEntry22;

    public static bool floatEqual(float a, float b, float tolerance) => MathF.Abs(b - a) <= tolerance;

    /// <summary>
    /// The casts turn negative indices into large numbers, so one comparison checks both ends of
    /// the range.
    /// </summary>
    public readonly float At(int a, int b) =>
        (uint)a < 3 && (uint)b < 3 ? Column(b)[a] : throw new ArgumentException("Out of Mat3[" + a + "," + b + "]");

    public void SetColumn(int iCol, Vector3 vec)
    {
        if (iCol == 0)
            (m00, m10, m20) = (vec.X, vec.Y, vec.Z);
        else if (iCol == 1)
            (m01, m11, m21) = (vec.X, vec.Y, vec.Z);
        else if (iCol == 2)
            (m02, m12, m22) = (vec.X, vec.Y, vec.Z);
        else
            throw new ArgumentException("iCol over 2, iCol = " + iCol);
    }

    public void FromAxes(Vector3 xAxis, Vector3 yAxis, Vector3 zAxis)
    {
        SetColumn(0, xAxis);
        SetColumn(1, yAxis);
        SetColumn(2, zAxis);
    }

    public void FromQuat(Quaternion q) => FromAxes(q * Vector3.UnitX, q * Vector3.UnitY, q * Vector3.UnitZ);

    /// <summary>The rotation of a pure rotation matrix.</summary>
    public readonly Quaternion ToQuaternion()
    {
        // For a rotation the trace is 4w² - 1, so it is positive for turns below 120 degrees. A
        // quarter turn about z has trace 1 and length √2, which gives z and w of about 0.707 each.
        float trace = m00 + m11 + m22;
        if (trace > 0)
        {
            float length = MathF.Sqrt(trace + 1);
            return new Quaternion(new Vector3(m21 - m12, m02 - m20, m10 - m01) * (0.5f / length), length / 2);
        }

        // Near a half turn, working from the largest diagonal entry keeps the precision.
        int i = m11 > m00 ? 1 : 0;
        if (m22 > At(i, i))
            i = 2;
        int j = s_iNext[i], k = s_iNext[j];
        // The root is twice the quaternion's largest vector component, which keeps the division
        // below away from zero. A half turn about x has the diagonal 1, -1, -1, so the root is 2
        // and x is 1.
        float root = MathF.Sqrt(At(i, i) - At(j, j) - At(k, k) + 1);
        apkQuat[i] = root / 2;
        root = 0.5f / root;
        apkQuat[j] = (At(j, i) + At(i, j)) * root;
        apkQuat[k] = (At(k, i) + At(i, k)) * root;
        // The order of this difference carries the sense of the turn; swapping the entries would
        // reverse it.
        return new Quaternion(new Vector3(apkQuat), (At(k, j) - At(j, k)) * root);
    }

    public readonly void ToQuaternion(ref Quaternion q) => q = ToQuaternion();

    public readonly Vector3 transform(Vector3 v) => Column(0) * v.X + Column(1) * v.Y + Column(2) * v.Z;

    /// <summary>The half size of a box after it was turned by this matrix.</summary>
    public readonly Vector3 transformAffine(Vector3 v) =>
        Vector3.Abs(Column(0)) * v.X + Vector3.Abs(Column(1)) * v.Y + Vector3.Abs(Column(2)) * v.Z;

    /// <summary>
    /// The signed volume spanned by the columns: 1 for a rotation, negative for a mirroring, 0 when
    /// they lie in one plane.
    /// </summary>
    public readonly float Determinant() => Vector3.Dot(Column(0), Vector3.Cross(Column(1), Column(2)));

    /// <summary>
    /// Looks at column lengths alone, so a mirroring or a shear with unit columns reports false.
    /// </summary>
    public readonly bool hasScale() => !IsUnit(Column(0)) || !IsUnit(Column(1)) || !IsUnit(Column(2));

    /// <summary>Reports true and leaves its argument alone: no inversion is provided.</summary>
    public readonly bool Inverse(KV_CityMat3 rkInverse, float fTolerance) => true;

    static bool IsUnit(Vector3 column) => floatEqual(column.LengthSquared(), 1, 1e-4f);

    /// <summary>
    /// An index other than 0 or 1 reads the third column, so At checks the range before it calls
    /// this.
    /// </summary>
    readonly Vector3 Column(int index) => index == 0 ? new(m00, m10, m20) : index == 1 ? new(m01, m11, m21) : new(m02, m12, m22);
}
