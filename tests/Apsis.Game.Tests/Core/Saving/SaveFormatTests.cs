/*
 * Checks the binary save format in both directions against .NET's own formatter, and checks how
 * damage is handled. States come from SampleState, are damaged in memory or as bytes, pass through
 * SaveWriter or Peer, and are read by SaveReader, which reports each loss through a callback.
 * Comparisons are made on the described text of whole states. A broken value should cost only the
 * record that holds it, a file that can't be understood should raise InvalidDataException, and
 * neither may make the reader allocate without bound.
 */
using System.Formats.Nrbf;

namespace Apsis.Game.Tests.Core;

public sealed class SaveFormatTests
{
    /// <summary>
    /// What is damaged or odd, what is read in its place as a change to the sample (none: the same), and the lines that tell
    /// of each loss.
    /// </summary>
    public static TheoryData<string, Action<GameState>, Action<GameState>?, string[]> Salvaged => new()
    {
        { "a found rotator without its place", s => L(s).rotatorsFound[0].pos = null!, s => L(s).rotatorsFound[0].pos = new(), ["LevelData[4].rotatorsFound[0].pos is null"] },
        { "no colour", s => L(s).connectorPointList[0].endColor = null!, s => L(s).connectorPointList[0].endColor = new(), ["endColor is null"] },
        { "a place that the game never reads without its point", s => L(s).objectsPos![0].pos = null, null, [] },
        { "no list that the game never reads", s => (L(s).objectsPos, s.LevelData[0].rupturables) = (null, null), null, [] },
        { "no list", s => s.LevelData[2].rotators = null!, s => { }, ["LevelData[2].rotators is null"] },
        {
            "no menu data",
            s => s.GameMenuData = null!,
            s => s.GameMenuData = new() { gameMenuConnectorstates = [.. Enumerable.Range(0, 12).Select(_ => new GameMenuConnectorstate())] },
            ["GameMenuData is null", "gameMenuConnectorstates has 0 records"]
        },
        { "a hole in the scenes", s => s.LevelData[3] = null!, s => s.LevelData[3] = new(), ["LevelData[3] is null, so it is made afresh"] },
        {
            "a hole in a list",
            s => L(s).rotators[0] = null!,
            s => L(s).rotators.RemoveAt(0),
            ["LevelData[4].rotators lost 1 of its 2 records: LevelData[4].rotators[0] is null"]
        },
        {
            "a line that is nowhere",
            s => L(s).connectorPointList[0].startY = float.NaN,
            s => L(s).connectorPointList.Clear(),
            ["LevelData[4].connectorPointList lost 1 of its 1 records: LevelData[4].connectorPointList[0].startY is not a finite number"]
        },
        {
            "a found rotator far away",
            s => L(s).rotatorsFound[0].pos.y = float.PositiveInfinity,
            s => L(s).rotatorsFound.RemoveAt(0),
            ["rotatorsFound[0].pos.y is not a finite number"]
        },
        {
            "a connection far away",
            s => L(s).rotatorConnections[0].connections[0].z = float.NegativeInfinity,
            s => L(s).rotatorConnections[0].connections.RemoveAt(0),
            ["connections[0].z is not a finite number"]
        },
        { "a record that is never made", s => L(s).rupturables![0].id = float.NaN, s => L(s).rupturables!.Clear(), ["rupturables[0].id is not a finite number"] },
        {
            "a restart that is nowhere",
            s => L(s).lastRotatorY = float.NaN,
            s => (L(s).lastRotator, L(s).lastRotatorX, L(s).lastRotatorY) = (null, 0, 0),
            ["LevelData[4].lastRotatorY is not a finite number, so the restart rotator of LevelData[4] is forgotten"]
        },
        { "a root value that is nowhere", s => s.lastRotatorX = float.NaN, s => { }, ["lastRotatorX is not a finite number, so it keeps its fresh value"] },
        { "scene 0", s => s.currentSceneIndex = 0, s => s.currentSceneIndex = 7, ["currentSceneIndex 0 is no scene, so it is 7"] },
        { "scene 12", s => s.currentSceneIndex = 12, s => s.currentSceneIndex = 7, ["currentSceneIndex 12"] },
        { "progress beyond the end", s => s.progressSceneIndex = 40, s => { }, ["progressSceneIndex 40 is no scene, so it is 7"] },
        {
            "nowhere, and nothing opened",
            s => (s.currentSceneIndex, s.progressSceneIndex, s.LevelData) = (-3, 0, [.. s.LevelData.Select(_ => new levelData())]),
            s => (s.currentSceneIndex, s.progressSceneIndex, s.LevelData) = (1, 1, [.. s.LevelData.Select(_ => new levelData())]),
            ["currentSceneIndex -3 is no scene, so it is 1", "progressSceneIndex 0 is no scene, so it is 1"]
        },
        {
            "level and menu records short",
            s => (s.LevelData, s.GameMenuData.gameMenuConnectorstates) = (s.LevelData[..9], s.GameMenuData.gameMenuConnectorstates[..10]),
            s => (s.LevelData, s.GameMenuData.gameMenuConnectorstates) = ([.. s.LevelData[..9], new(), new(), new()], [.. s.GameMenuData.gameMenuConnectorstates[..10], new(), new()]),
            ["LevelData has 9 records", "gameMenuConnectorstates has 10 records"]
        },
        { "a thirteenth scene", s => s.LevelData.Add(new() { Opened = true, SceneType = "Levels" }), null, [] },
        { "a thirteenth menu record", s => s.GameMenuData.gameMenuConnectorstates.Add(new() { connectorState = true }), null, [] },
        { "texts that are not there", s => (s.version, L(s).SceneType, L(s).vulcanDoughs[0].targetToFollow) = (null, null, null), null, [] },
        { "an unknown language", s => s.language = "../../secret", s => s.language = "not-set", ["language \"../../secret\" is none of the game's"] },
        { "no language", s => s.language = null!, s => s.language = "not-set", ["language \"\" is none"] },
    };

    [Fact]
    public void BinaryFormatterReadsWhatWeWrite()
    {
        var state = SampleState.Make();
        var bytes = SaveWriter.Write(state);

        Assert.Equal(SampleState.Describe(state), SampleState.Describe(Peer.Read(bytes)));
        Assert.Equal(SampleState.Describe(state), SampleState.Describe(SaveReader.Read(bytes)));
        // The root has to be stored under its bare name, although the class lives in a namespace
        // here. The decoder shows the name as written, without creating the type.
        Assert.Equal("GameState", NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes)).TypeName.FullName);
    }

    [Fact]
    public void WeReadWhatBinaryFormatterWrites()
    {
        var state = SampleState.Make();
        state.LevelData.Add(new levelData());
        // The formatter writes a list's whole backing array, so 13 records are followed by 587
        // nulls. That run is longer than 255 and takes the format's wide form for nulls; the
        // reader has to go by the list's size, not the array's length.
        state.LevelData.Capacity = 600;

        Assert.Equal(SampleState.Describe(state), SampleState.Describe(SaveReader.Read(Peer.Write(state))));
    }

    [Fact]
    public void AFileOfTheFirstReleaseStaysReadable()
    {
        // These bytes are fixed, so a change to the reader or to SampleState.Make that no longer
        // agrees with them fails here.
        var bytes = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Core", "Saving", "sample-1.1.1.qxo"));

        Assert.Equal(SampleState.Describe(SampleState.Make()), SampleState.Describe(SaveReader.Read(bytes)));
    }

    [Theory]
    [MemberData(nameof(Salvaged), DisableDiscoveryEnumeration = true)]
    public void WhatTheGameCannotGoOnFromCostsOnlyWhatHoldsIt(
        string damage, Action<GameState> apply, Action<GameState>? expect, string[] told)
    {
        // Two separate samples: one takes the damage, the other the change expected from reading
        // it. Where no expectation is given the damage is applied to both, meaning that it has to
        // come through unchanged.
        var (state, expected) = (SampleState.Make(), SampleState.Make());
        apply(state);
        (expect ?? apply)(expected);

        // Peer writes the damage as it stands, so it tests the reader alone; our own writer may
        // already have removed part of it.
        foreach (var (bytes, byPeer) in new[] { (Peer.Write(state), true), (SaveWriter.Write(state), false) })
        {
            List<string> lines = [];
            var read = SaveReader.Read(bytes, lines.Add);

            // Our own writer leaves out what the reader would drop, and writes the rest as it is.
            string[] expectedLines = [.. told.Where(line => byPeer || !line.Contains("finite"))];
            // Compared inside Assert.True so that a failure prints the name of the damage instead
            // of two long texts.
            Assert.True(SampleState.Describe(expected) == SampleState.Describe(read), damage);
            // The count has to be checked first, because Zip stops at the shorter side and would
            // hide surplus or missing lines.
            Assert.Equal(expectedLines.Length, lines.Count);
            Assert.All(expectedLines.Zip(lines), pair => Assert.Contains(pair.First, pair.Second));
        }
    }

    [Fact]
    public void TheWriterLeavesOutWhatTheReaderWouldDropAndSaysSoOnce()
    {
        // Six values are made non-finite: one in the root, one in the restart rotator and one in
        // each of four lists.
        var state = SampleState.Make();
        var level = state.LevelData[4];
        (state.lastRotatorY, level.lastRotatorX) = (float.NaN, float.PositiveInfinity);
        level.connectorPointList.Add(new() { endZ = float.NaN });
        level.rotatorsFound[1].pos.x = float.NegativeInfinity;
        level.rotatorConnections[0].connections.Add(new() { y = float.NaN });
        level.objectsPos!.Add(new() { id = float.NaN });

        var (first, told) = WriteTelling(state);
        // The same state is written a second time: the bytes have to be equal, but the losses were
        // already told and must not be told again.
        var (again, toldAgain) = WriteTelling(state);
        List<string> lines = [];
        var read = SaveReader.Read(again, lines.Add);

        Assert.Empty(lines);
        string[] expected =
            [
                "Left out of the save: lastRotatorY is not a finite number, so it is saved as 0",
                "Left out of the save: the restart rotator of LevelData[4], because its place is not a finite number",
                "Left out of the save: LevelData[4].objectsPos[1], because LevelData[4].objectsPos[1].id is not a finite number",
                "Left out of the save: LevelData[4].connectorPointList[1], because LevelData[4].connectorPointList[1].endZ is not a finite number",
                "Left out of the save: LevelData[4].rotatorsFound[1], because LevelData[4].rotatorsFound[1].pos.x is not a finite number",
                "Left out of the save: LevelData[4].rotatorConnections[0].connections[2], because LevelData[4].rotatorConnections[0].connections[2].y is not a finite number",
            ];
        // Both sides are sorted, so the order in which the losses are told is left open.
        Assert.Equal(expected.Order(), told.Order());
        Assert.Empty(toldAgain);
        Assert.Equal(first, again);
        // A broken root number becomes 0 alone, while one broken coordinate drops the restart
        // rotator as a whole, its name included.
        Assert.Equal((0f, null, 0f), (read.lastRotatorY, read.LevelData[4].lastRotator, read.LevelData[4].lastRotatorX));
        // Each list loses just its broken record; the connections, for example, go from three to
        // two.
        Assert.Equal(
            (1, 1, 2, 1),
            (read.LevelData[4].connectorPointList.Count, read.LevelData[4].rotatorsFound.Count,
                read.LevelData[4].rotatorConnections[0].connections.Count, read.LevelData[4].objectsPos!.Count));
        // The state in memory keeps its broken records, two in each of these lists: leaving out
        // happens only in what is written.
        Assert.Equal(4, level.rotatorsFound.Count + level.connectorPointList.Count);
    }

    [Fact]
    public void ALossIsToldAgainOnlyOnceItHasChanged()
    {
        var state = SampleState.Make();
        var lines = state.LevelData[4].connectorPointList;
        lines[0].endZ = float.NaN;
        Assert.Single(WriteTelling(state).Told);

        lines.Add(new() { startX = float.NaN });
        Assert.Equal(
            ["Left out of the save: LevelData[4].connectorPointList[1], because LevelData[4].connectorPointList[1].startX is not a finite number"],
            WriteTelling(state).Told);

        (lines[0].endZ, lines[1].startX) = (6, 0);
        // With both lines finite again there is nothing to tell, and the earlier losses are
        // forgotten, which the next step relies on.
        Assert.Empty(WriteTelling(state).Told);

        // The same field breaks again after a clean write, so it counts as a new loss.
        lines[0].endZ = float.PositiveInfinity;
        Assert.Contains("connectorPointList[0].endZ", Assert.Single(WriteTelling(state).Told));
    }

    /// <summary>
    /// A file can be well formed and still hold the wrong root. That is refused outright instead of
    /// being salvaged into an empty state.
    /// </summary>
    [Fact]
    public void AnotherRootIsRefused() =>
        Assert.Throws<InvalidDataException>(() => SaveReader.Read(Peer.Write(new levelData())));

    [Fact]
    public void SmallFilesCannotAskForHugeStates()
    {
        var roomy = SampleState.Make();
        // The unused places are written as one run of nulls, so the file stays small, while an
        // array of that size needs about 160 MB for its references alone on a 64-bit system.
        roomy.LevelData.Capacity = 20_000_000;

        // Each of the three lists repeats a single object 1000 times. The file needs only some
        // 3000 references, but a reader that copied each one out would make 1000 x 1000 x 1000
        // points.
        var echoing = SampleState.Make();
        var level = echoing.LevelData[4];
        level.rotatorConnections[0].connections = [.. Enumerable.Repeat(new vector3Class(), 1000)];
        level.rotatorConnections = [.. Enumerable.Repeat(level.rotatorConnections[0], 1000)];
        echoing.LevelData = [.. Enumerable.Repeat(level, 1000)];

        foreach (var bytes in new[] { Peer.Write(roomy), SaveWriter.Write(echoing) })
        {
            // Null means refused, and the helper also fails the test if more than 32 MB were
            // allocated on the way to that refusal.
            Assert.Null(ReadWithin(32 << 20, bytes));
        }
    }

    [Fact]
    public void TwelveThousandMutationsAreRefusedOrReadAsAStateThatSavesAsItIs()
    {
        byte[][] originals = [SaveWriter.Write(SampleState.Make()), Peer.Write(SampleState.Make())];
        var (refused, salvaged) = (0, 0);
        // The seed alone decides the mutation and, by being even or odd, which writer's bytes are
        // used, so a failing seed can be run again by itself.
        Parallel.For(0, 12_000, seed =>
        {
            List<string> lines = [];
            if (ReadWithin(8 << 20, Mutate(originals[seed % 2], new Random(seed)), lines.Add) is { } state)
            {
                List<string> again = [];
                // Whatever is read has to be stable: written and read once more it gives the same
                // state, and nothing further is salvaged.
                Assert.Equal(SampleState.Describe(state), SampleState.Describe(SaveReader.Read(SaveWriter.Write(state), again.Add)));
                Assert.Empty(again);
                // Seeds run in parallel, so both counters are changed atomically.
                Interlocked.Add(ref salvaged, lines.Count > 0 ? 1 : 0);
            }
            else
            {
                Interlocked.Increment(ref refused);
            }
        });

        // Guards against a test that proves nothing: some mutations have to be refused and some
        // salvaged.
        Assert.True(refused > 0 && salvaged > 0);
    }

    private static byte[] Mutate(byte[] original, Random random)
    {
        // The originals are shared by parallel runs, so the change is made on a copy.
        var bytes = original.ToArray();
        // The upper bound is exclusive, so at least four bytes follow this position, enough for
        // the four-byte writes below.
        var at = random.Next(bytes.Length - 4);
        switch (random.Next(5))
        {
            case 0:
                return bytes[..at];
            case 1:
                // Joins the start to a tail from an unrelated position. With a cut at 100, a tail
                // from 150 drops 50 bytes, and one from 40 repeats 60.
                return [.. bytes[..at], .. bytes[random.Next(bytes.Length)..]];
            case 2:
                // Extreme numbers, which do the most harm where they land on a count, a length or
                // an id.
                BitConverter.TryWriteBytes(bytes.AsSpan(at), random.GetItems([int.MaxValue, int.MinValue, -1, 200_000_000], 1)[0]);
                return bytes;
            case 3:
                random.NextBytes(bytes.AsSpan(at, 4));
                return bytes;
            default:
                // Flips a single bit; a draw of 3, for example, gives the mask 8.
                bytes[at] ^= (byte)(1 << random.Next(8));
                return bytes;
        }
    }

    /// <summary>
    /// Gives the state, or null if the reader refused the bytes. Another kind of exception is not
    /// caught and fails the test.
    /// </summary>
    private static GameState? ReadWithin(long allocationLimit, byte[] bytes, Action<string>? salvaged = null)
    {
        // Counted for this thread only, so parallel seeds don't disturb each other. Work that the
        // reader moved to another thread would not be counted.
        var before = GC.GetAllocatedBytesForCurrentThread();
        try
        {
            return SaveReader.Read(bytes, salvaged);
        }
        catch (InvalidDataException)
        {
            return null;
        }
        finally
        {
            // Checked after a refusal as well as after a success. The figure is all that was
            // allocated, including what has since been collected.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, allocationLimit);
        }
    }

    /// <summary>Writes the state, and returns what the writer told of it.</summary>
    private static (byte[] Bytes, string[] Told) WriteTelling(GameState state)
    {
        List<string> told = [];
        Log.Written += Note;
        try
        {
            // The tuple is evaluated from left to right, so the lines are copied only after the
            // writer has told them.
            return (SaveWriter.Write(state), [.. told]);
        }
        finally
        {
            // Detached even if the write throws, so that each call returns only the lines of its
            // own write.
            Log.Written -= Note;
        }

        void Note(LogLevel level, string line) => told.Add(line);
    }

    /// <summary>
    /// Record 4 is the one that SampleState.Make fills with a record of each family, so the damage
    /// is done there.
    /// </summary>
    private static levelData L(GameState state) => state.LevelData[4];
}
