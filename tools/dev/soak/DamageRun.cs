/*
 * Damages one file of a fresh save, restarts the game on it and lets a Monkey play, then checks
 * that an unreadable file was kept. Each round has its own seed, and one Random makes all its
 * choices in a fixed order, so an added or moved draw changes every later choice of that round.
 * Damage tells whether the result may still be readable, and PlayDamaged holds that against the
 * game's log.
 */
using System.Text;
using System.Text.Json.Nodes;
using Veltria.Driver;
using Veltria.Game;

namespace Veltria.Dev;

/// <summary>Starts and plays the game on damaged saves. A file that it could not read must still be there afterwards.</summary>
static class DamageRun
{
    /// <summary>
    /// The order matters: Spoil picks entries 1 to 7 when a number is to stay a whole number.
    /// </summary>
    static readonly string[] WrongValues = ["null", "-1", "0", "7", "999", "65535", "2147483647", "-2147483648", "1e30", "\"text\"", "true", "[]", "{}", "[null]"];

    public static string Run(int saves, int seed)
    {
        var unreadable = 0;
        for (var round = seed; round < seed + saves; round++)
            Soak.Round(round, () => unreadable += PlayDamaged(round) ? 1 : 0);
        return $"{saves} damaged saves started and played; the {unreadable} that were unreadable were kept";
    }

    /// <returns>Whether the file was unreadable.</returns>
    static bool PlayDamaged(int seed)
    {
        var random = new Random(seed);
        using var game = new HeadlessGame(seed: seed);
        if (seed % 2 == 0) game.MakeLateGame();
        game.Load(GameScenes.Cafe);
        game.Close();

        var folder = DataBank.Open().SavePath;
        // Sorted, since the system promises no order. Of the seven draws, three pick the first
        // file, three the second and one the third, so there must be at least three files.
        var file = Directory.GetFiles(folder).Order().ElementAt(random.Next(7) / 3);
        var damaged = Damage(File.ReadAllBytes(file), random, out var isWellFormed);
        File.WriteAllBytes(file, damaged);

        game.Restart(TimeSpan.FromHours(random.Next(30)));
        // Relies on the wording of the game's log message, so the two must change together.
        var unreadable = game.Logged.Any(entry => entry.Text.StartsWith("Could not read", StringComparison.Ordinal));
        // Checked one way only: a well-formed file may be unreadable too, because of its wrong
        // values.
        Soak.Require(unreadable || isWellFormed, $"{Path.GetFileName(file)} was taken for sound.");
        var monkey = new Monkey(game, random);
        foreach (var scene in new[] { GameScenes.Cafe, SceneChanger.PathOf((SceneChanger.SCENE_KND)random.Next(1, 7)) })
        {
            game.Load(scene);
            for (var i = 0; i < 30; i++) monkey.Act();
            game.Settle();
        }

        game.Close();
        // Compares contents and not names, so the game may keep the file under another name. It
        // comes after closing, so that a save made then cannot overwrite the file unnoticed.
        Soak.Require(!unreadable || Directory.GetFiles(folder).Any(kept => File.ReadAllBytes(kept).SequenceEqual(damaged)), $"{Path.GetFileName(file)} was lost.");
        return unreadable;
    }

    /// <param name="isWellFormed">False where the game cannot possibly read the result.</param>
    static byte[] Damage(byte[] content, Random random, out bool isWellFormed)
    {
        var kind = random.Next(8);
        isWellFormed = kind > 2;
        switch (kind)
        {
            // The upper bound is exclusive, so at least the last byte is cut off, and perhaps all.
            case 0: return content[..random.Next(content.Length)];
            case 1:
                content[random.Next(content.Length)] ^= (byte)(1 << random.Next(8));
                return content;
            case 2: return Cryptor.Encrypt(Cryptor.Decrypt(content), "another key", "another iv");
            default:
                // Opens the layers down to the JSON and seals them again afterwards, so that only
                // the values are wrong and not the wrapping.
                var record = JsonNode.Parse(Compressor.Decompress(Cryptor.Decrypt(content)))!;
                for (var i = random.Next(1, 4); i > 0; i--) Spoil(record, random);
                return DataBank.Seal(Encoding.UTF8.GetBytes(record.ToJsonString()));
        }
    }

    /// <summary>Replaces one value somewhere below a node. A number mostly stays a number, so that the record still loads.</summary>
    static void Spoil(JsonNode node, Random random)
    {
        var children = node is JsonObject record ? record.Select(member => member.Value).OfType<JsonNode>().ToArray() : [.. node.AsArray().OfType<JsonNode>()];
        // An empty object or list is left as it is, so a call may change nothing.
        if (children.Length == 0) return;
        var child = children[random.Next(children.Length)];
        // An object or list is entered four times in five, and otherwise replaced whole by any
        // wrong value. A plain value gets a whole number at least three times in four.
        if (child is not JsonValue && random.Next(5) > 0) Spoil(child, random);
        else child.ReplaceWith(JsonNode.Parse(WrongValues[child is JsonValue && random.Next(4) > 0 ? random.Next(1, 8) : random.Next(WrongValues.Length)]));
    }
}
