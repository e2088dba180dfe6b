/*
 * Serves one address with two fixed bilingual help pages, picking the page from the query string
 * and setting it into a shared HTML shell.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace LocalServer.Routes;

/// <summary>The support site's two pages of the game: the knowledge base and, with "?contact=1", the contact form.</summary>
public static class SupportRoutes
{
    public const string KnowledgeBasePath = "/a/kelvo/";

    /// <summary>
    /// string.Format reads this shell, so a literal brace added here, as in a style rule, must be
    /// doubled. The page texts go in as the argument and may hold single braces.
    /// </summary>
    private const string Page = "<!DOCTYPE html><html><head><meta charset=\"utf-8\"><title>Kelvo support</title></head><body>{0}</body></html>";

    private const string KnowledgeBase =
        "<h1>Kelvo help · 帮助</h1>"
        + "<p>Offline play runs on this computer: your career, squad and matches are kept in its data folder.</p>"
        + "<p>离线模式在本机运行：你的生涯、阵容和比赛都保存在数据文件夹中。</p>";

    private const string ContactForm =
        "<h1>Contact us · 联系我们</h1>"
        + "<p>Offline play has no support desk. Note what you did and what happened, and keep the log file of the data folder with it.</p>"
        + "<p>离线模式没有客服。请记下你的操作和出现的问题，并附上数据文件夹中的日志文件。</p>";

    /// <summary>
    /// Without "contact", or with a value other than "1", the knowledge base is shown.
    /// </summary>
    public static void Map(IEndpointRouteBuilder routes) =>
        routes.MapGet(KnowledgeBasePath, (HttpRequest request) => Results.Content(
            string.Format(System.Globalization.CultureInfo.InvariantCulture, Page, request.Query["contact"] == "1" ? ContactForm : KnowledgeBase),
            "text/html; charset=utf-8"));
}
