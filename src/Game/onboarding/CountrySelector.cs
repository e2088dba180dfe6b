using Engine.Scene;
using Engine.UI;

/// <summary>
/// The club country stepper: a flag and the country's name between two arrows that step through the offered
/// countries, wrapping at both ends; the name opens the country list. Every change is told to the caller. The
/// list is the caller's and is not copied; a pick from it leaves the arrows' position where it was.
/// </summary>
public sealed class CountrySelector : Component
{
    public MainButton goLeft = null!, goRight = null!, countryPopup = null!;

    public Image flag = null!;

    public string chosenCountry = "";

    private List<string> _data = [];
    private int _index;
    private int _max;
    private Action<string>? _callback;

    /// <summary>Position of the shown country in the list.</summary>
    public int Index => _index;

    /// <summary>Shows <paramref name="start"/> when the list holds it (its last place counts); tells the caller nothing.</summary>
    public void SetCountry(List<string> data, string start, Action<string> callback)
    {
        _data = data;
        _callback = callback;
        var found = false;
        for (var i = 0; i < _data.Count; i++)
        {
            if (!string.Equals(_data[i], start, StringComparison.Ordinal)) continue;
            _index = i;
            found = true;
        }
        _max = _data.Count - 1;
        if (found) Show(start);
        goLeft.ButtonClick = MoveLeft;
        goRight.ButtonClick = MoveRight;
        countryPopup.ButtonClick = OpenList;
    }

    public void MoveRight()
    {
        if (_data.Count == 0) return;
        _index = _index + 1 > _max ? 0 : _index + 1;
        Step();
    }

    public void MoveLeft()
    {
        if (_data.Count == 0) return;
        _index = _index - 1 < 0 ? _max : _index - 1;
        Step();
    }

    public void OpenList() => ConfigManager.Instance?.modalConfig.PopClubCountryModal(_data, chosenCountry, Pick);

    public void Pick(string code)
    {
        Show(code);
        _callback?.Invoke(code);
    }

    private void Step()
    {
        Show(_data[_index]);
        _callback?.Invoke(_data[_index]);
    }

    private void Show(string code)
    {
        flag.Sprite = ConfigManager.Instance?.flagConfig.GetFlagSprite(code);
        flag.Enabled = flag.Sprite is not null;
        countryPopup.SetLabel(CountryHelper.GetCountry(code).name);
        chosenCountry = code;
    }
}
