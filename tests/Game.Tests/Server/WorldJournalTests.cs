/*
 * Tests recovery from the journal by copying a running server's folder and starting a second
 * server on the copy. The harness is started with an endless pause before the world file is
 * written, so changes stay in the journal long enough to be copied. The copy is then used as it is
 * or damaged first, and the second server's world file, set-aside files and log show what it made
 * of it. A last test uses reflection to check that a draft of the world shares no list or record
 * with it.
 */
using System.Globalization;
using System.Reflection;
using LocalServer;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>
/// Changes are kept by the journal beside the world file until the file is written whole: a server cut
/// off before that (as kill -9 leaves the folder) starts on the same world.
/// </summary>
public sealed class WorldJournalTests
{
    private const string Token = "3f2b7c1e-0000-4000-8000-00000000a001";

    [Fact]
    public async Task AServerCutOffBeforeItWritesTheWorldFileStartsOnTheWorldItsChangesMade()
    {
        await using var harness = await CareerAsync();
        var world = harness.World();
        var own = (long)world["OwnClubId"]!;
        var squad = world["Players"]!.Where(p => (long)p["ClubId"]! == own).ToList();
        var manager = world["OtherManagers"]![0]!;
        await harness.PostAsync("tactics/set-mentality", ("mentality", "6"), ("token", Token));
        // The last player is moved and the one before him is sold below, so the two changes do not
        // touch the same player.
        await harness.PostAsync("tactics/set-players-pos", ("player1_id", Id(squad[^1])), ("player1_pos", "sub3"), ("token", Token));
        Assert.Null((await harness.PostAsync("player/sell-player", ("player_id", Id(squad[^2])), ("token", Token))).Body["error"]);
        await harness.PostAsync("user/send-message", ("token", Token), ("user_id", (string)manager["UserId"]!), ("club_id", (string)manager["Id"]!), ("content", "Hi"));
        // Copied while the first server still runs, so no orderly shutdown can write the world
        // file first.
        var cut = CopyOfFolder(harness);
        Assert.NotEmpty(Directory.GetFiles(cut, "*.journal"));

        // Both servers read the same clock, harness.Now; otherwise anything that depends on time
        // could make the two worlds differ.
        await using (await LocalGameServer.StartAsync(new LocalServerOptions { DataFolder = cut, Log = _ => { }, Clock = () => harness.Now }))
        {
            // Compared as text while the second server is running: start-up itself must have
            // written the journal's changes into the world file and removed the journal.
            Assert.Equal(harness.WorldText(), File.ReadAllText(Path.Combine(cut, WorldStore.FileName)));
            Assert.Empty(Directory.GetFiles(cut, "*.journal"));
        }
    }

    [Theory]
    [InlineData("a line cut off at the end", false)]
    [InlineData("a damaged line before the last", true)]
    public async Task AJournalsLastLineCutOffIsLeftOutAndADamagedEarlierOneSetsTheWorldAside(string damage, bool setAside)
    {
        await using var harness = await CareerAsync();
        // The result is dropped; the call matters for its effect. The count of two lines below
        // needs a journal that starts empty after the career's own changes.
        harness.World();
        await harness.PostAsync("tactics/set-mentality", ("mentality", "6"), ("token", Token));
        await harness.PostAsync("tactics/set-mentality", ("mentality", "2"), ("token", Token));
        var cut = CopyOfFolder(harness);
        var journal = Assert.Single(Directory.GetFiles(cut, "*.journal"));
        var lines = File.ReadAllLines(journal);
        // One line per change: mentality 6, then mentality 2.
        Assert.Equal(2, lines.Length);
        // Replacing just the last character damages the first line and leaves the second whole.
        // The other case keeps both lines and adds an unfinished third one, with no line end, as a
        // cut write would.
        if (setAside) File.WriteAllLines(journal, [lines[0][..^1] + "}", lines[1]]);
        else File.AppendAllText(journal, "0011 [[\"set\",[\"User\"");
        var log = new List<string>();

        await using var restarted = await LocalGameServer.StartAsync(new LocalServerOptions { DataFolder = cut, Log = log.Add, Clock = () => harness.Now });

        var world = JObject.Parse(File.ReadAllText(restarted.WorldFile));
        // An OwnClubId of 0 means a fresh world without a club, expected only when the old one was
        // set aside. The damage text names the case if this fails.
        Assert.True(setAside == ((long)world["OwnClubId"]! == 0), damage);
        Assert.Equal(setAside ? 1 : 0, Directory.GetFiles(cut, "world.corrupt-*.json").Length);
        // The journal is set aside together with its world file, since its changes only make sense
        // on top of that world.
        Assert.Equal(setAside ? 1 : 0, Directory.GetFiles(cut, "world.corrupt-*.journal").Length);
        Assert.Equal(setAside, log.Any(line => line.Contains("could not be read", StringComparison.Ordinal)));
        // Mentality 2 is the second change, so the last whole line was applied and only the
        // unfinished one left out.
        if (!setAside) Assert.Equal(2, (int)world["Clubs"]!.First(c => (long)c["Id"]! == (long)world["OwnClubId"]!)["Tactics"]!["Mentality"]!);
    }

    [Fact]
    public void ADraftCopiesEveryListAndRecordOfTheWorldBeforeAChangeReachesIt()
    {
        // Picks the public writable properties that hold references, strings excepted because they
        // cannot change. A list or record added to WorldState later is covered without touching
        // this test.
        var parts = typeof(WorldState).GetProperties().Where(p => p.CanWrite && !p.PropertyType.IsValueType && p.PropertyType != typeof(string)).ToList();
        var world = new WorldState();
        // Fills parts that start as null: two nulls count as the same reference and would be
        // reported as shared.
        foreach (var part in parts) part.SetValue(world, part.GetValue(world) ?? Activator.CreateInstance(part.PropertyType));
        // Draft is not public and is found by name, so renaming it breaks this test at run time,
        // not at compile time.
        var draft = (WorldState)typeof(WorldState).GetMethod("Draft", BindingFlags.Instance | BindingFlags.NonPublic)!.Invoke(world, null)!;

        Assert.All(parts, part => Assert.False(ReferenceEquals(part.GetValue(world), part.GetValue(draft)), $"{part.Name} is shared with the draft"));
    }

    /// <summary>
    /// The infinite pause keeps the timed write of the whole world file from emptying the journal
    /// before a test has copied it.
    /// </summary>
    private static Task<ServerHarness> CareerAsync() => StartedCareerAsync(ServerHarness.StartAsync(worldFilePause: Timeout.InfiniteTimeSpan));

    private static async Task<ServerHarness> StartedCareerAsync(Task<ServerHarness> starting)
    {
        var harness = await starting;
        await harness.CareerFixtureAsync(Token);
        return harness;
    }

    /// <summary>The data folder's world file and journals as they stand on disk, in a folder of their own.</summary>
    private static string CopyOfFolder(ServerHarness harness)
    {
        var copy = Path.Combine(Path.GetTempPath(), "kelvo-server-cut-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(copy);
        // Leaves out other files, such as the .jsonl logs. The world file is picked by comparing
        // full paths.
        foreach (var file in Directory.GetFiles(harness.DataFolder).Where(f => f.EndsWith(".journal", StringComparison.Ordinal) || f == harness.WorldFile))
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        return copy;
    }

    /// <summary>
    /// Formats the number without regard to the machine's culture, as the form fields need it.
    /// </summary>
    private static string Id(JToken player) => ((long)player["Id"]!).ToString(CultureInfo.InvariantCulture);
}
