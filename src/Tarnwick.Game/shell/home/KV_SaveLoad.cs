namespace Tarnwick.Game;

/// <summary>A component of a car that keeps a child element of its own in the car's record of the home save.</summary>
public interface KV_SaveLoad
{
    void SaveLoad(XmlElement xml, bool isSave);
}
