using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;

#pragma warning disable SYSLIB0011 // The formatter is here only as a second opinion on the format.

namespace Apsis.Game.Tests.Core;

public sealed class SaveFormatTests
{
    private static readonly BinaryFormatter Peer = new() { Binder = new BareNames() };

    public static TheoryData<string, Action<GameState>> Unplayable => new()
    {
        { "scene 0", state => state.currentSceneIndex = 0 },
        { "scene 12", state => state.currentSceneIndex = 12 },
        { "progress beyond the end", state => state.progressSceneIndex = 40 },
        { "a level record short", state => state.LevelData.RemoveAt(0) },
        { "a menu record short", state => state.GameMenuData.gameMenuConnectorstates.RemoveAt(0) },
        { "no menu data", state => state.GameMenuData = null! },
        { "no list", state => state.LevelData[2].rotators = null! },
        { "a hole in a list", state => state.LevelData[3] = null! },
        { "no colour", state => state.LevelData[4].connectorPointList[0].endColor = null! },
        { "a restart position that is nowhere", state => state.LevelData[4].lastRotatorX = float.NaN },
    };

    [Fact]
    public void BinaryFormatterReadsWhatWeWrite()
    {
        var state = SampleState.Make();
        var bytes = SaveWriter.Write(state);

        Assert.Equal(SampleState.Describe(state), SampleState.Describe(Peer.Deserialize(new MemoryStream(bytes))));
        Assert.Equal(SampleState.Describe(state), SampleState.Describe(SaveReader.Read(bytes)));
        Assert.Equal("GameState", NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes)).TypeName.FullName);
    }

    [Fact]
    public void WeReadWhatBinaryFormatterWrites()
    {
        var state = SampleState.Make();
        state.LevelData.Add(new levelData());
        state.LevelData.Capacity = 600;

        Assert.Equal(SampleState.Describe(state), SampleState.Describe(SaveReader.Read(WriteWithPeer(state))));
    }

    [Fact]
    public void AFileOfTheFirstReleaseStaysReadable()
    {
        var bytes = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Core", "Saving", "sample-1.1.1.qxo"));

        Assert.Equal(SampleState.Describe(SampleState.Make()), SampleState.Describe(SaveReader.Read(bytes)));
    }

    [Theory]
    [MemberData(nameof(Unplayable), DisableDiscoveryEnumeration = true)]
    public void AStateThatCannotBePlayedIsRefused(string damage, Action<GameState> apply)
    {
        var state = SampleState.Make();
        apply(state);

        Assert.True(Record.Exception(() => SaveReader.Read(SaveWriter.Write(state))) is InvalidDataException, damage);
    }

    [Fact]
    public void AnotherRootIsRefused() =>
        Assert.Throws<InvalidDataException>(() => SaveReader.Read(WriteWithPeer(new levelData())));

    [Theory]
    [InlineData("../../secret")]
    [InlineData("DE-de")]
    [InlineData(null)]
    public void AnUnknownLanguageReadsAsNotChosen(string? language)
    {
        var state = SampleState.Make();
        state.language = language!;

        Assert.Equal("not-set", SaveReader.Read(SaveWriter.Write(state)).language);
    }

    [Fact]
    public void SmallFilesCannotAskForHugeStates()
    {
        var roomy = SampleState.Make();
        roomy.LevelData.Capacity = 20_000_000;

        var echoing = SampleState.Make();
        var level = echoing.LevelData[4];
        level.rotatorConnections[0].connections = [.. Enumerable.Repeat(new vector3Class(), 1000)];
        level.rotatorConnections = [.. Enumerable.Repeat(level.rotatorConnections[0], 1000)];
        echoing.LevelData = [.. Enumerable.Repeat(level, 1000)];

        foreach (var bytes in new[] { WriteWithPeer(roomy), SaveWriter.Write(echoing) })
        {
            Assert.Null(ReadWithin(32 << 20, bytes));
        }
    }

    [Fact]
    public void TwelveThousandMutationsAreRefusedOrReadAsAStateThatSavesAgain()
    {
        byte[][] originals = [SaveWriter.Write(SampleState.Make()), WriteWithPeer(SampleState.Make())];
        var refused = 0;
        Parallel.For(0, 12_000, seed =>
        {
            if (ReadWithin(8 << 20, Mutate(originals[seed % 2], new Random(seed))) is { } state)
            {
                SaveReader.Read(SaveWriter.Write(state));
            }
            else
            {
                Interlocked.Increment(ref refused);
            }
        });

        Assert.InRange(refused, 9_000, 11_999);
    }

    private static byte[] Mutate(byte[] original, Random random)
    {
        var bytes = original.ToArray();
        var at = random.Next(bytes.Length - 4);
        switch (random.Next(5))
        {
            case 0:
                return bytes[..at];
            case 1:
                return [.. bytes[..at], .. bytes[random.Next(bytes.Length)..]];
            case 2:
                BitConverter.TryWriteBytes(bytes.AsSpan(at), random.GetItems([int.MaxValue, int.MinValue, -1, 200_000_000], 1)[0]);
                return bytes;
            case 3:
                random.NextBytes(bytes.AsSpan(at, 4));
                return bytes;
            default:
                bytes[at] ^= (byte)(1 << random.Next(8));
                return bytes;
        }
    }

    private static GameState? ReadWithin(long allocationLimit, byte[] bytes)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        try
        {
            return SaveReader.Read(bytes);
        }
        catch (InvalidDataException)
        {
            return null;
        }
        finally
        {
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, allocationLimit);
        }
    }

    private static byte[] WriteWithPeer(object root)
    {
        using var stream = new MemoryStream();
        Peer.Serialize(stream, root);
        return stream.ToArray();
    }

    /// <summary>Makes our records look as if they had no namespace and came from some other library.</summary>
    private sealed class BareNames : SerializationBinder
    {
        public override void BindToName(Type type, out string? assemblyName, out string? typeName) =>
            (assemblyName, typeName) = type.IsGenericType
                ? (null, $"System.Collections.Generic.List`1[[{type.GenericTypeArguments[0].Name}, Elsewhere]]")
                : ("Elsewhere", type.Name);

        public override Type? BindToType(string assemblyName, string typeName) => typeName.Split("[[") is [_, var argument]
            ? typeof(List<>).MakeGenericType(BindToType(assemblyName, argument.Split(',')[0])!)
            : typeof(GameState).Assembly.GetType($"{typeof(GameState).Namespace}.{typeName}", throwOnError: true);
    }
}
