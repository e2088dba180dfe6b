/*
 * Switches one list cell between two prebuilt halves, a continent divider and a strip of flag
 * slots, by the row that the list controller hands to SetData. The template has to fill the object
 * and label arrays first, since SetData indexes them without checks. SetData also keeps the
 * country id of each shown slot; a tap then passes that id to the modal through ChangeNationality,
 * so modalParent must be set before a tap.
 */
using Engine.Lists;
using Engine.Scene;
using Engine.UI;

/// <summary>A row of the nationality list: a continent's divider with its name, or six flag slots, the empty ones hidden.</summary>
public sealed class SettingsNationalityCellview : CellView
{
    public SceneObject isCountries = null!, isDivider = null!;
    public SettingsChangeNationality_ModalContent modalParent = null!;
    public Label[] countryNames = [];
    public Image[] flagImages = new Image[SettingsNationalityData.Slots];
    /// <summary>
    /// Ids by slot. A hidden slot keeps whatever id it had, as SetData skips it, but its holder is
    /// switched off.
    /// </summary>
    public string[] countryIds = new string[SettingsNationalityData.Slots];
    public SceneObject[] countryDividers = [];
    public Label[] dividerLabels = [];
    public SceneObject[] countryHolders = [];

    public void SetData(SettingsNationalityData data)
    {
        if (data.isCountryDivider)
        {
            isCountries.SetActive(false);
            // The cell may still show another continent from an earlier row, so the dividers all
            // go off before one goes on.
            foreach (var divider in countryDividers) divider.SetActive(false);
            countryDividers[data.countryDividerIndex].SetActive(true);
            // A continent without flags has a null name here, and its divider stays blank.
            dividerLabels[data.countryDividerIndex].Text = data.countryContinent is { } continent
                ? LocalizeHelper.Get(SettingsNationalityScrollerController.ContinentTermPrefix + continent)
                : "";
            isDivider.SetActive(true);
            return;
        }
        isDivider.SetActive(false);
        isCountries.SetActive(true);
        for (var i = 0; i < flagImages.Length; i++)
        {
            if (data.flagSprites[i] is not { } sprite)
            {
                countryHolders[i].SetActive(false);
                continue;
            }
            countryHolders[i].SetActive(true);
            countryIds[i] = data.flagIds[i];
            countryNames[i].Text = "";
            flagImages[i].Owner.SetActive(true);
            flagImages[i].Owner.Name = data.flagIds[i];
            flagImages[i].Sprite = sprite;
        }
    }

    public void ChangeNationality(int inputNationality) => modalParent.SetNationality(countryIds[inputNationality]);
}
