/*
 * Holds the data that PlayerModel reads through its Properties while dressing a figure. Json.NET
 * attributes turn the names in the asset into materials and textures, and the initial values stand
 * for whatever the asset omits. Field names double as JSON keys, so renaming one detaches it from
 * its stored value.
 */
using Engine.Graphics;
using Newtonsoft.Json;

/// <summary>
/// What the footballer is dressed from: the base materials kit materials are copied from, skin, head and hair
/// materials, the looks of ghosts and silhouettes, the kit pattern textures, and the scale range of every face
/// and body value. Materials and textures are named in the asset file and taken from the figure library.
/// </summary>
public sealed class PlayerModelProperties
{
    /// <summary>
    /// Centred on 1, the unscaled size, and wide enough to halve a bone or enlarge it by half.
    /// </summary>
    private static readonly ScaleRange HalfToOneAndAHalf = new(0.5f, 1.5f);

    /// <summary>
    /// The converter sits on each field because it handles one material; a field may end up null,
    /// so readers have to check.
    /// </summary>
    [JsonConverter(typeof(FigureMaterialJsonConverter))] public Material? playerBraceletMaterial;
    [JsonConverter(typeof(FigureMaterialJsonConverter))] public Material? playerOutfitMaterial;
    [JsonConverter(typeof(FigureMaterialJsonConverter))] public Material? playerOutfitGKMaterial;
    [JsonConverter(typeof(FigureMaterialJsonConverter))] public Material? playerOutfitBootsMaterial;
    [JsonConverter(typeof(FigureMaterialJsonConverter))] public Material? playerHairMaterial;
    [JsonConverter(typeof(FigureMaterialJsonConverter))] public Material? playerEyeMaterial;
    [JsonConverter(typeof(FigureMaterialJsonConverter))] public Material? playerTrainingVestMaterial;
    [JsonConverter(typeof(FigureMaterialJsonConverter))] public Material? ghostPlayerMaterial;
    [JsonConverter(typeof(FigureMaterialJsonConverter))] public Material? unknownPlayerMaterial;

    [JsonConverter(typeof(OutfitTextureJsonConverter))] public Texture? defaultKitTexture;

    /// <summary>
    /// ItemConverterType applies the converter to each element, where JsonConverter would hand it
    /// the whole array. Elements can be null.
    /// </summary>
    [JsonProperty(ItemConverterType = typeof(OutfitTextureJsonConverter))] public Texture?[] outfitTexturesFP = [];

    /// <summary>
    /// Skin and head materials are looked up by names such as "Skin6" and "Head6", so their order
    /// is free. With an empty list the pieces keep their own materials.
    /// </summary>
    [JsonProperty(ItemConverterType = typeof(FigureMaterialJsonConverter))] public Material?[] skinToneMaterials = [];
    [JsonProperty(ItemConverterType = typeof(FigureMaterialJsonConverter))] public Material?[] headMaterials = [];
    /// <summary>
    /// Order matters here, since a preset look gives its hair colour as a place in this list.
    /// </summary>
    [JsonProperty(ItemConverterType = typeof(FigureMaterialJsonConverter))] public Material?[] hairMaterials = [];

    public ScaleRange xyzMaxilarScale = HalfToOneAndAHalf;
    public ScaleRange xyzNoseTopScale = HalfToOneAndAHalf;
    public ScaleRange xyzNoseMiddleScale = HalfToOneAndAHalf;
    public ScaleRange xyzNoseBaseScale = HalfToOneAndAHalf;
    public ScaleRange xyzNoseSidesScale = HalfToOneAndAHalf;
    public ScaleRange xyzSuperiorLipsScale = HalfToOneAndAHalf;
    public ScaleRange xyzLowerLipsScale = HalfToOneAndAHalf;
    /// <summary>
    /// Narrower than the common range and not centred on 1: at most a tenth smaller or a fifth
    /// larger.
    /// </summary>
    public ScaleRange xyzHeadScale = new(0.9f, 1.2f);
    public ScaleRange xyzEarsScale = new(0.9f, 1.2f);
    /// <summary>
    /// The tightest range, five percent either way.
    /// </summary>
    public ScaleRange xyzHeightScale = new(0.95f, 1.05f);
    public ScaleRange xyzFeetScale = HalfToOneAndAHalf;
    public ScaleRange xyzHandsScale = HalfToOneAndAHalf;
    public ScaleRange xyzGluteusScale = HalfToOneAndAHalf;
    public ScaleRange xyzBrestScale = HalfToOneAndAHalf;
    public ScaleRange xzForeArmsScale = HalfToOneAndAHalf;
    public ScaleRange xzArmsScale = HalfToOneAndAHalf;
    public ScaleRange xzUpLegsScale = HalfToOneAndAHalf;
    public ScaleRange xzLegsScale = HalfToOneAndAHalf;
    public ScaleRange xzShouldersScale = HalfToOneAndAHalf;
    public ScaleRange xzLowerBackScale = HalfToOneAndAHalf;
    public ScaleRange xzLowerBackBellyScale = HalfToOneAndAHalf;
    public ScaleRange xzSpineScale = HalfToOneAndAHalf;
    public ScaleRange xzSpine1Scale = HalfToOneAndAHalf;
    public ScaleRange xzNeckScale = HalfToOneAndAHalf;
}
