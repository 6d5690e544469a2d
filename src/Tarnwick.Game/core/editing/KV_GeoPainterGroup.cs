/*
 * Holds a group's object library, random seed, placement settings for position, rotation and
 * scale, and the list of points already placed.
 */
namespace Tarnwick.Game;

/// <summary>One group of painted objects, with the ranges within which the tool scatters them.</summary>
public sealed class KV_GeoPainterGroup : Component
{
    public LevelObject[] myLibraryBuiltIn;
    public int rndSeed = 1;
    public List<KV_GeoPainterPoint> myPointsList = [];
    public float offPosX, offPosY, offPosZ, rndPosMinX, rndPosMinY, rndPosMinZ, rndPosMaxX, rndPosMaxY, rndPosMaxZ;
    public float offRotX, offRotY, offRotZ, rndRotMinX, rndRotMinY, rndRotMinZ, rndRotMaxX, rndRotMaxY, rndRotMaxZ;
    public bool scaleUniform;
    public float offSclX, offSclY, offSclZ, rndSclMinX, rndSclMinY, rndSclMinZ, rndSclMaxX, rndSclMaxY, rndSclMaxZ;

    /// <summary>
    /// Only records a placed object; it neither creates nor moves it. Points keep the order of the
    /// calls, and the same object can be recorded twice.
    /// </summary>
    public void addObject(LevelObject go, bool useNormal, Vector3 pos, Vector3 scale, Vector3 normal) =>
        myPointsList.Add(new KV_GeoPainterPoint { go = go, useNormal = useNormal, pos = pos, scale = scale, normal = normal });
}
