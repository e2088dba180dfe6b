using Engine.Scene;
using Engine.UI;

/// <summary>
/// The parts of one facility panel, the side panel over the 3D view or the one centred on the facility's picture:
/// levels, texts, picture, info banner, requirements, countdown, two boost slots per level and the buttons.
/// </summary>
public sealed class StadiumFacilityPanel : Component
{
    public Label labelCurrentLevel = null!, labelNextLevel = null!, labelDescription = null!, labelHeader = null!;
    public Image imagePicture = null!;
    public SceneObject infoBanner = null!;
    public Label labelInfoBanner = null!;
    public Label labelRequirements = null!;
    public SceneObject countdownHolder = null!;
    public Label labelTimer = null!;
    public SceneObject[] currentBoostObjs = [], nextBoostObjs = [];
    public Label[] currentBoostLabels = [], nextBoostLabels = [];
    public MainButton buttonCash = null!, buttonPro = null!;

    /// <summary>The grey button of a level that cannot be bought; the centred panel has none.</summary>
    public MainButton? buttonNormal;

    public CanvasGroup canvasGroup = null!;
}
