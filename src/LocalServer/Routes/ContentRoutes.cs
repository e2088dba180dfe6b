using LocalServer.Api;
using LocalServer.Content;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.AspNetCore.StaticFiles;

namespace LocalServer.Routes;

/// <summary>
/// The content server below "/kelvo/", the connectivity probe and the privacy page. Content names are
/// checked so that no request reaches a file outside the content folder, through a symbolic link
/// neither: a file is served only when its real path lies inside the folder's real path.
/// </summary>
public static class ContentRoutes
{
    public const string HealthPath = "/health";
    public const string PrivacyPath = "/privacy";
    private static readonly FileExtensionContentTypeProvider ContentTypes = new();

    public static void Map(IEndpointRouteBuilder routes, ServerContext server)
    {
        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(server.Options.ContentFolder ?? ServerFiles.Content));
        var realFolder = RealPath.Of(folder) ?? folder;
        routes.MapGet(HealthPath, () => Results.NoContent());
        routes.MapGet(PrivacyPath, () => Results.Content(
            "<html><body><p>Offline play: everything stays on this computer.</p></body></html>", "text/html; charset=utf-8"));
        routes.MapGet("/kelvo/{**name}", (string? name) => Serve(folder, realFolder, name ?? ""));
    }

    private static IResult Serve(string folder, string realFolder, string name)
    {
        var segments = name.Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (segments.Length == 0 || segments.Any(s => s is "." or ".." || s.Contains('\\') || s.Contains(':') || s.Any(char.IsControl)))
            return Results.NotFound();
        var relative = string.Join('/', segments);
        var path = Path.GetFullPath(Path.Combine(folder, relative));
        if (!IsInside(folder, path)) return Results.NotFound();
        if (File.Exists(path))
        {
            if (RealPath.Of(path) is not { } real || !IsInside(realFolder, real)) return Results.NotFound();
            var type = ContentTypes.TryGetContentType(real, out var known) ? known : "application/octet-stream";
            return Results.File(real, type);
        }
        return relative.EndsWith(".png", StringComparison.OrdinalIgnoreCase)
            ? Results.File(PlaceholderPicture.For(relative), "image/png")
            : Results.NotFound();
    }

    private static bool IsInside(string folder, string path) =>
        path.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal);
}
