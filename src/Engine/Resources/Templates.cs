using System.Numerics;
using Engine.Scene;

namespace Engine.Resources;

/// <summary>
/// Template registry and instantiation. A template's tree is built while detached and inactive, so every field
/// is wired before any component hears OnCreate or OnEnable; then it joins its parent.
/// </summary>
public static class Templates
{
    private static readonly AttributeCatalog<TemplateAttribute, Action<SceneObject>> Catalog = new(a => a.Path, "Template");
    private static readonly Dictionary<string, Func<Transform>> RootTransforms = new(StringComparer.Ordinal);

    /// <summary>Every registered template path, in order.</summary>
    public static IEnumerable<string> Paths => Catalog.All.Keys.Order(StringComparer.Ordinal);

    /// <summary>Adds a template made in code; a path another builder holds throws, naming both.</summary>
    public static void Register(string path, Action<SceneObject> build, Func<Transform>? rootTransform = null)
    {
        Catalog.Register(path, build);
        if (rootTransform is null) RootTransforms.Remove(path);
        else RootTransforms[path] = rootTransform;
    }

    public static Template? Find(string path)
    {
        if (Catalog.Find(path) is not { } build) return null;
        return new Template(path, build, RootTransformOf(path));
    }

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
        Instantiate(template.Name, template.Build, parent, template.RootTransform?.Invoke());

    private static Func<Transform>? RootTransformOf(string path)
    {
        if (RootTransforms.TryGetValue(path, out var made)) return made;
        if (Catalog.AttributeOf(path)?.RootTransform is not { } type) return null;
        if (!typeof(Transform).IsAssignableFrom(type) || type.GetConstructor(Type.EmptyTypes) is null)
        {
            Log.Error($"Template \"{path}\" asks for a root transform {type.Name} that cannot be made.");
            return null;
        }
        return () => (Transform)Activator.CreateInstance(type)!;
    }

    public static SceneObject Instantiate(Template template, Vector3 position, SceneObject? parent = null)
    {
        var obj = Instantiate(template, parent);
        obj.Transform.Position = position;
        return obj;
    }

    /// <summary>Builds a tree from any builder with the same wiring guarantees as a registered template.</summary>
    public static SceneObject Instantiate(string name, Action<SceneObject> build, SceneObject? parent = null, Transform? rootTransform = null)
    {
        var holder = new SceneObject("[building]");
        holder.SetActive(false);
        var root = new SceneObject(name, holder, rootTransform);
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
