using Engine.Scene;
using Engine.UI;
using Engine.UI.Layout;

/// <summary>
/// A collapsible row: its title row opens and closes it; open, it is as tall as its content, closed it is cut to
/// a fixed height. The icon shows which way a tap goes.
/// </summary>
public sealed class ExpandPanel : Component
{
    public bool expanded;

    public float innerHeightCollapsed = 75f;

    public Button mainRowBtn = null!;

    public Image iconImage = null!;

    /// <summary>Its preferred and least height are the row's height in the surrounding layout.</summary>
    public LayoutElement expandBox = null!;

    /// <summary>The whole content; its height is the open height.</summary>
    public RectTransform contentBox = null!;

    /// <summary>Where the owner puts the row's title.</summary>
    public Transform titleBox = null!;

    /// <summary>Where the owner puts the row's content rows.</summary>
    public Transform dataBox = null!;

    private bool _initialized;

    protected override void OnEnable()
    {
        mainRowBtn.OnClick.AddListener(ToggleExpand);
        SetIcon();
    }

    protected override void OnDisable() => mainRowBtn.OnClick.RemoveAllListeners();

    protected override void OnStart()
    {
        if (!_initialized) SetState(expanded, animate: false);
    }

    /// <summary>Opens or closes the row at once; <paramref name="animate"/> changes nothing.</summary>
    public void SetState(bool expanded, bool animate)
    {
        _initialized = true;
        this.expanded = expanded;
        Resize();
    }

    public void ToggleExpand()
    {
        expanded = !expanded;
        Resize();
    }

    /// <summary>With the filter on only important rows stay; with it off every row is back.</summary>
    public void SetImportant(bool importantOn, bool important)
    {
        if (!importantOn) Owner.SetActive(true);
        else if (!important) Owner.SetActive(false);
    }

    public void SetIcon()
    {
        var icons = ConfigManager.Instance?.iconsConfig ?? DataAssets.Load<IconsConfig>();
        iconImage.Sprite = expanded ? icons.expandPanelCollapse : icons.expandPanelExpand;
    }

    private void Resize()
    {
        // The content's own height comes from its layout, which may not have run since rows were added.
        LayoutRebuilder.ForceRebuildLayoutImmediate(contentBox);
        var height = expanded ? contentBox.Size.Y : innerHeightCollapsed;
        expandBox.PreferredHeight = height;
        expandBox.MinHeight = height;
        SetIcon();
    }
}
