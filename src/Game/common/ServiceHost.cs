using Engine.Scene;
using Engine.Resources;

/// <summary>
/// The object the session's services (the API client, analytics, engagement) are added to: the page manager's,
/// whose template carries this marker, so the services stay across scene loads with it. Asking before the page
/// manager exists makes it from its template.
/// </summary>
public sealed class ServiceHost : Component
{
    /// <summary>The page manager's template, which this marker is part of.</summary>
    public const string TemplatePath = "Managers/_PageManager";

    public static SceneObject Object
    {
        get
        {
            if (SingleInstance.Live<ServiceHost>() is null) Templates.Instantiate(TemplatePath);
            return SingleInstance.Live<ServiceHost>()?.Owner ?? throw new InvalidOperationException("The page manager's template has no service host.");
        }
    }

    protected override void OnCreate() => SingleInstance.Offer(this);

    protected override void OnDestroy() => SingleInstance.Release(this);
}
