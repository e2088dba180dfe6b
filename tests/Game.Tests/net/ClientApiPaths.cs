using System.Reflection;
using System.Reflection.Emit;
using System.Text.RegularExpressions;

/// <summary>
/// The API paths the client can call, read from the game's code: every path-shaped text in a method that hands
/// requests to the API client, or that calls such a method of its own class (its lambdas count as part of it).
/// Constants are written into the code where they are used, so a path kept in a constant counts where it is
/// sent; the reply filter's lists of paths it reacts to do not count.
/// </summary>
public static partial class ClientApiPaths
{
    /// <summary>Each path with the method that sends it.</summary>
    public static IReadOnlyList<(string Path, string Sender)> InGame()
    {
        var clients = typeof(APICallManager).GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly)
            .Where(m => m.GetParameters().Any(p => p.Name == "url" && p.ParameterType == typeof(string)))
            .ToHashSet<MethodBase>();
        var found = new List<(string, string)>();
        foreach (var group in typeof(APICallManager).Assembly.GetTypes().GroupBy(Outermost))
        {
            if (group.Key == typeof(APICallManager)) continue;
            var methods = group.SelectMany(Bodies).GroupBy(UserMethodName).ToDictionary(m => m.Key, m => m.ToList());
            var senders = new HashSet<string>();
            bool grew;
            do
            {
                grew = false;
                foreach (var (name, bodies) in methods)
                {
                    if (senders.Contains(name)) continue;
                    var calls = bodies.SelectMany(Calls);
                    if (!calls.Any(c => clients.Contains(c) || (Outermost(c.DeclaringType!) == group.Key && senders.Contains(UserMethodName(c))))) continue;
                    senders.Add(name);
                    grew = true;
                }
            } while (grew);
            // What a sender calls in its own class (the table it picks its path from, say) counts as part of it.
            var reached = new Stack<string>(senders);
            while (reached.Count > 0)
                foreach (var callee in methods[reached.Pop()].SelectMany(Calls).Where(c => Outermost(c.DeclaringType!) == group.Key).Select(UserMethodName))
                    if (methods.ContainsKey(callee) && senders.Add(callee)) reached.Push(callee);
            foreach (var name in senders)
                foreach (var text in methods[name].SelectMany(Texts).Where(t => PathShape().IsMatch(t)).Distinct())
                    found.Add((text, group.Key.FullName + "." + name));
        }
        return found;
    }

    // A lambda or local function is named "<Outer>b__0_1" or "<Outer>g__Local|0_1", a routine's body sits in a
    // class "<Outer>d__3", after the method they belong to.
    private static string UserMethodName(MethodBase method) =>
        OuterName(method.DeclaringType!.Name) is { } routine && method.Name == "MoveNext" ? routine : OuterName(method.Name) ?? method.Name;

    private static string? OuterName(string name) =>
        name.StartsWith('<') && name.IndexOf('>') is > 1 and var end ? name[1..end] : null;

    [GeneratedRegex("^[a-z0-9-]+(/[a-z0-9_-]+)+$")]
    private static partial Regex PathShape();

    private static Type Outermost(Type type)
    {
        while (type.DeclaringType is { } outer) type = outer;
        return type;
    }

    private static IEnumerable<MethodBase> Bodies(Type type)
    {
        const BindingFlags All = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        return type.GetMethods(All).Cast<MethodBase>().Concat(type.GetConstructors(All)).Where(m => m.GetMethodBody() is not null);
    }

    private static IEnumerable<MethodBase> Calls(MethodBase body) =>
        MethodInstructions.Of(body).Where(i => i.Op.OperandType == OperandType.InlineMethod)
            .Select(i => MethodInstructions.Called(body, i.Token)).OfType<MethodBase>();

    // A text compared with a reply's path names a reply the code reacts to, not a call it makes.
    private static IEnumerable<string> Texts(MethodBase body)
    {
        var code = MethodInstructions.Of(body).ToList();
        for (var i = 0; i < code.Count; i++)
        {
            if (code[i].Op != OpCodes.Ldstr) continue;
            var next = i + 1 < code.Count && code[i + 1].Op.OperandType == OperandType.InlineMethod ? MethodInstructions.Called(body, code[i + 1].Token) : null;
            if (next?.DeclaringType == typeof(string) && next.Name is "op_Equality" or "op_Inequality" or "Equals") continue;
            yield return body.Module.ResolveString(code[i].Token);
        }
    }
}
