/// <summary>A preset look: meshes by their place in the figure's lists, hair colour by its place in the hair materials.</summary>
public class PlayerModelData(
    int headType, int hairType, int facialHairType, int skinColor, int hairColor,
    bool hasHair, bool hasFacialHair, bool hasHairBand, int hairBandType)
{
    public int headType = headType;
    public int hairType = hairType;
    public int facialHairType = facialHairType;
    public int skinColor = skinColor;
    public int hairColor = hairColor;
    public bool hasHair = hasHair;
    public bool hasFacialHair = hasFacialHair;
    public bool hasHairBand = hasHairBand;
    public int hairBandType = hairBandType;
}
