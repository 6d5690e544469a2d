namespace Tarnwick.Game;

/// <summary>The saved state of the object-painting tool. The game never reads it.</summary>
public sealed class KV_GeoPainter : Component
{
    public int paintLayer;
    public List<KV_GeoPainterGroup> myGroups = [];
    public LevelObject[] myGroupsBuiltIn;
    public int nbrGroupsCreated;
    public float myDistance = 0.5f;
    public float mySpray = 1;
    public float myDelete = 2;
    public bool useNormal = true;
    public int groupSelIndex = 1;
    public string[] bibSortMethod = ["Random", "Solo"];
    public int bibSortIndex;
    public int bibSoloSelect;
    public bool rndAuto;
}
