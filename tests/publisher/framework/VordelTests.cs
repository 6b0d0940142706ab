/*
 * Checks the Vordel store: that values survive saving with their types, how a saved block is laid
 * out, and what happens to damaged blocks and failed saves. Stores open either on Preferences or
 * on a file, and both share the same block format, sent through Base64 in the first case. Set
 * changes the open store, and Save writes it, or Set itself does when autoSave is on. Errors go to
 * the handler given at opening, which the tests use to collect or reject them.
 */
using System.Formats.Nrbf;
using System.Security.Cryptography;
using System.Text;
using KorvantaGames.Ferrick.Managers;
using KorvantaGames.Ferrick.Utilities;
using KorvantaGames.HaskettModule.Models;
using KorvantaGames.VordelModule;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Parameters;
using static KorvantaGames.Tests.PublisherWorld;

namespace KorvantaGames.Tests.Framework;

public class VordelTests
{
    private static bool _intruderCreated;

    [StoredType]
    public enum Mood : byte
    {
        Calm,
        Tense,
    }

    [Fact]
    public void ValuesComeBackWithTheirExactTypesFromEitherPlace()
    {
        var host = Launch();
        // Keys name the kind of value under test. The long text takes more than 600 bytes in
        // UTF-8, so its length no longer fits a single-byte prefix, and it holds a NUL and a line
        // break as well.
        Dictionary<string, object?> values = new()
        {
            ["bool"] = true,
            ["int"] = -7,
            ["long"] = 7L,
            ["ulong"] = ulong.MaxValue,
            ["float"] = 0.1f,
            ["double"] = 0.1,
            ["decimal"] = 4.99m,
            ["enum"] = Mood.Tense,
            ["null"] = null,
            ["text"] = "İ\0\n" + new string('é', 300),
            ["span"] = TimeSpan.FromDays(1.5),
            ["date"] = new DateTime(2030, 5, 6, 7, 8, 9, DateTimeKind.Utc),
            ["ints"] = new[] { 1, 2 },
            ["none"] = new List<Mood>(),
            ["texts"] = new List<string?> { "a", null },
            ["struct"] = new Sighting("roof", Mood.Tense, 3),
            ["map"] = new Dictionary<string, object?> { ["inner"] = new Dictionary<string, bool> { ["yes"] = true } },
            ["structs"] = new Dictionary<int, List<Sighting>> { [4] = [new(null, Mood.Calm, null)] },
        };
        foreach (var open in new Func<Vordel>[] { () => Vordel.Preferences("s", Fail), () => Vordel.PersistentPath("s", Fail) })
        {
            var store = open();
            values.ToList().ForEach(pair => store.Set(pair.Key, pair.Value));
            store.Set("record", new InventoryPayload { initialInventoryGiven = true, items = [new("coin", 5)] });
            host.Step();
            // A second store opened now is still empty: without autoSave, Set and the passing of a
            // step write nothing.
            Assert.Empty(open().StoredValues);
            store.Save();
            host.Step();

            var read = open();
            // Types are compared separately, since Assert.Equal matches collections by their
            // elements and would accept an array in place of a list.
            Assert.All(values, pair => Assert.Equal((pair.Key, pair.Value?.GetType()), (pair.Key, read.Get<object>(pair.Key)?.GetType())));
            Assert.All(values, pair => Assert.Equal(pair.Value, read.Get<object>(pair.Key)));
            // DateTime equality ignores Kind, so it needs its own check.
            Assert.Equal(DateTimeKind.Utc, read.Get<DateTime>("date").Kind);
            Assert.Equal("item: coin; quantity: 5", read.Get<InventoryPayload>("record")!.items.Single().ToString());
            // An int is not widened on reading; asking for a long throws instead of returning the
            // fallback.
            Assert.Throws<InvalidCastException>(() => read.Get("int", 0L));
            Assert.Equal((3, false), (read.Get("absent", 3), read.Has("absent")));
        }

        static void Fail(VordelError error) => Assert.Fail($"{error}");
    }

    [Fact]
    public void ABlockIsSaltThenVectorThenRijndaelOverDictionaryRecords()
    {
        Launch();
        var store = Vordel.PersistentPath("s", autoSave: true);
        store.Set("Level", 3UL);
        var block = File.ReadAllBytes(Path.Combine(App.ProfileDirectory, "s.vordel"));
        store.Save();
        // The second save holds the same data, yet its first 64 bytes must differ, as salt and
        // vector are drawn anew.
        Assert.NotEqual(block[..64], File.ReadAllBytes(VordelUtils.GetPersistentPath("s"))[..64]);

        var phrase = KVGUtility.LoadConfig<VordelConfig>()!.PassPhrase;
        // Bytes 0 to 31 are the salt for the key, and bytes 32 to 63 the vector.
        var key = Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(phrase), block[..32], 1000, HashAlgorithmName.SHA1, 32);
        // The block size is 256 bits, whereas AES is fixed at 128, so the platform's Aes class
        // cannot read it.
        var cipher = new CbcBlockCipher(new RijndaelEngine(256));
        cipher.Init(false, new ParametersWithIV(new KeyParameter(key), block[32..64]));
        var plain = new byte[block.Length - 64];
        // Blocks go in order, 32 bytes at a time, because CBC combines each with the encrypted
        // block before it.
        for (var at = 0; at < plain.Length; at += 32)
        {
            cipher.ProcessBlock(block, 64 + at, plain, at);
        }

        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(plain));
        Assert.True(root.TypeNameMatches(typeof(Dictionary<string, object>)));
        Assert.Equal(["Version", "Comparer", "HashSize", "KeyValuePairs"], root.MemberNames);
        var pair = (ClassRecord)((SZArrayRecord<SerializationRecord>)root.GetArrayRecord("KeyValuePairs")!).GetArray().Single()!;
        Assert.Equal(("Level", 3UL), (pair.GetString("key"), pair.GetRawValue("value")));
        Assert.Equal(0, Logged(phrase));
    }

    [Fact]
    public void WhatCannotBeReadOpensEmptyAndReportsCorruptionOnce()
    {
        Launch();
        var sound = VordelUtils.Serialize(new Dictionary<string, object?> { ["k"] = new Innocent() });
        var circle = new List<object>();
        circle.Add(circle);
        byte[] header = [0, 1, 0, 0, 0, 255, 255, 255, 255, 1, 0, 0, 0, 0, 0, 0, 0];
        byte[] aBillionNulls = [.. header, 16, 1, 0, 0, 0, 0, 0, 0, 64, 14, 0, 0, 0, 64, 11];
        // Lengths come first: 63 is too short for salt and vector, 64 has no data after them, 97
        // leaves 33 bytes and so no whole number of blocks, and 128 has a valid length but no
        // valid content. Then come a block cut by its last 32 bytes, a correctly encrypted but
        // shortened stream, a list in place of the dictionary, a list containing itself, an
        // oversized array, and a type name that was swapped.
        byte[][] blocks =
        [
            new byte[63], new byte[64], new byte[97], new byte[128], Encryptor.Encrypt(sound)[..^32], Encryptor.Encrypt(sound[..200]),
            Encryptor.Encrypt(VordelUtils.Serialize(new List<int>())),
            Encryptor.Encrypt(VordelUtils.Serialize(new Dictionary<string, object?> { ["k"] = circle })),
            Encryptor.Encrypt(aBillionNulls),
            Encryptor.Encrypt(Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(sound).Replace(nameof(Innocent), nameof(Intruder)))),
        ];
        foreach (var text in blocks.Select(Convert.ToBase64String).Append("not Base64!"))
        {
            Preferences.SetString("s", text);
            AssertCorrupt(onError => Vordel.Preferences("s", onError));
        }

        // A directory stands where the file should be, so opening fails at the disk and not at the
        // content.
        Directory.CreateDirectory(VordelUtils.GetPersistentPath("folder"));
        AssertCorrupt(onError => Vordel.PersistentPath("folder", onError));
        Assert.False(_intruderCreated);

        static void AssertCorrupt(Func<VordelErrorHandler, Vordel> open)
        {
            var errors = new List<VordelError>();
            Assert.Empty(open(errors.Add).StoredValues);
            Assert.Equal([VordelError.CorruptedFile], errors);
        }
    }

    [Fact]
    public void AValueThatCannotBeStoredOrAFailingDiskLeavesTheOldBlock()
    {
        Launch();
        var errors = new List<VordelError>();
        var store = Vordel.PersistentPath("s", errors.Add, autoSave: true);
        store.Set("k", 1);
        store.Set("k", new Intruder());
        // A directory takes the temporary name beside the store, so the next save cannot write
        // there and the old block has to stay.
        Directory.CreateDirectory(VordelUtils.GetPersistentPath("s") + ".tmp");
        store.Set("k", 2);

        // Two saves go wrong, but the handler hears a single error and the log has a single line.
        Assert.Equal([VordelError.CorruptedFile], errors);
        Assert.Equal(1, Logged("VordelPersistentPath.Save() operation raised an error."));
        Assert.Equal(1, Vordel.PersistentPath("s").Get("k", 0));
    }

    [Fact]
    public void ASaveRaisedAtQuitReachesTheDisk()
    {
        var host = Launch();
        var opening = Vordel.PreferencesAsync("s");
        Assert.True(host.RunUntil(() => opening.IsCompleted));
        var store = Finished(opening);
        // Focus is given up before the store subscribes and before the value is set, so the save
        // that writes 42 has to come from Quit.
        host.SetFocus(false);
        GlobalEventsManager.Save.Subscribe(store.Save);
        store.Set("k", 42);
        host.Quit();

        FreshWorld.Run(
            static profile =>
            {
                Launch(profile);
                Assert.Equal(42, Vordel.Preferences("s").Get("k", 0));
            },
            host.ProfileDirectory);
    }

    /// <summary>
    /// Call it with a completed task, as Result would otherwise block the thread that has to keep
    /// the host running.
    /// </summary>
    private static T Finished<T>(Task<T> task) => task.Result;

    [StoredType]
    public record struct Sighting(string? Place, Mood Mood, int? Count);

    /// <summary>
    /// Its name must stay as long as Intruder's, eight letters: the corruption test swaps one for
    /// the other inside serialized bytes, where lengths are stored too.
    /// </summary>
    [StoredType]
    public sealed class Innocent;

    public sealed class Intruder
    {
        public Intruder() => _intruderCreated = true;
    }
}
