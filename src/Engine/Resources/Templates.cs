using System.Numerics;
using Engine.Scene;

namespace Engine.Resources;

/// <summary>
/// Template registry and instantiation. A template's tree is built while detached and inactive, so every field
/// is wired before any component hears OnCreate or OnEnable; then it joins its parent.
/// </summary>
public static class Templates
{
    private static readonly AttributeCatalog<TemplateAttribute, Action<SceneObject>> Catalog = new(a => a.Path);

    public static void Register(string path, Action<SceneObject> build) => Catalog.Register(path, build);

    public static Template? Find(string path) => Catalog.Find(path) is { } build ? new Template(path, build) : null;

    public static SceneObject? Instantiate(string path, SceneObject? parent = null)
    {
        var template = Find(path);
        if (template is null)
        {
            Log.Error($"No template at \"{path}\".");
            return null;
        }
        return Instantiate(template, parent);
    }

    public static SceneObject Instantiate(Template template, SceneObject? parent = null) =>
        Instantiate(template.Name, template.Build, parent);

    public static SceneObject Instantiate(Template template, Vector3 position, SceneObject? parent = null)
    {
        var obj = Instantiate(template, parent);
        obj.Transform.Position = position;
        return obj;
    }

    /// <summary>Builds a tree from any builder with the same wiring guarantees as a registered template.</summary>
    public static SceneObject Instantiate(string name, Action<SceneObject> build, SceneObject? parent = null)
    {
        var holder = new SceneObject("[building]");
        holder.SetActive(false);
        var root = new SceneObject(name, holder);
        try
        {
            build(root);
        }
        catch (Exception e)
        {
            Log.Error($"Template \"{name}\" failed to build: {e}");
        }
        root.SetParent(parent, keepWorldPlacement: false);
        holder.DestroyNow();
        return root;
    }
}
