using Engine.Scene;

namespace Engine.UI;

/// <summary>Fades and gates a whole subtree: alpha multiplies down the tree, and input can be blocked or let through.</summary>
public sealed class CanvasGroup : Component
{
    private float _alpha = 1f;

    public float Alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Whether buttons and other controls below react.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether graphics below can be hit by pointer raycasts at all.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Starts afresh here: groups above do not affect this subtree.</summary>
    public bool IgnoreParentGroups { get; set; }
}
