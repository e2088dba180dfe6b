/// <summary>
/// Writes the sorted, distinct uses between types of different folders to /tmp/lay/uses.txt, whose
/// directory must already exist.
/// </summary>
public sealed class ZzExplore
{
    [Fact]
    public void Dump()
    {
        var g = new GameTypeGraph();
        var lines = g.Uses().Where(u => u.To != u.From && g.FolderOf(u.From) != g.FolderOf(u.To))
            .Select(u => $"{g.FolderOf(u.From)} -> {g.FolderOf(u.To)} | {u.From.Name}.{u.Member} -> {u.To.Name}").Distinct().Order();
        File.WriteAllLines("/tmp/lay/uses.txt", lines);
    }
}
