using System.Globalization;
using Engine.Graphics;
using Engine.Graphics.Rendering;
using Engine.Scene;
using Kelvo.Visuals;

namespace Wexmoor.Animation;

/// <summary>Puts a minute number on a clip prop's display, from the sign textures.</summary>
public sealed class SetDisplay : Component
{
    public MeshRenderer? _mesh;

    public Material? _mat;

    protected override void OnCreate() => _mat = _mesh?.Material;

    /// <summary>Shows the sign of that number; a number the sign set does not hold leaves the display as it is.</summary>
    public void Setup(int index)
    {
        var sign = MinuteSigns.Load(MinuteSigns.Folder + "/" + MinuteSigns.Prefix + index.ToString(CultureInfo.InvariantCulture));
        if (sign is null) return;
        _mat ??= _mesh?.Material;
        _mat?.SetTexture("_MainTex", sign);
    }
}
