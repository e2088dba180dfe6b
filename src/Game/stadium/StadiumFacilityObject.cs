using Engine.Scene;
using Engine.UI;

/// <summary>A facility's label over the 3D stadium: its name part, or its countdown while it is being upgraded.</summary>
public sealed class StadiumFacilityObject : Component
{
    public SceneObject objNormal = null!, objUpgrading = null!;
    public Label labelUpgrading = null!;
    public Image imageLevelIcon = null!;
    public Label labelLevel = null!;

    public void ShowUpgrading(bool upgrading)
    {
        objNormal.SetActive(!upgrading);
        objUpgrading.SetActive(upgrading);
    }
}
