/*
 * Gives the save tests a second, independent view of the files, so that a mistake made alike in
 * the game's reading and writing still shows. Writing packs the JSON with gzip and then encrypts
 * it; reading undoes the two in reverse order. Both go through Pipe, so openssl and gzip must be
 * installed where the tests run.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json.Nodes;

namespace Veltria.Game.Tests;

/// <summary>Reads and writes a game's save files as another program would: with openssl and gzip, and none of the game's code.</summary>
static class SaveFiles
{
    public const string Player = "player_dat_000001008", Layout = "layout_dat_000001008", Versions = "version_dat";

    // The key and IV that players' files are written under, padded and cut by hand.
    static readonly string Cipher = $"enc -aes-256-cbc -K {Convert.ToHexString("kQ7wPzr3LbuN!xF5hcY&oaJ2Ms......"u8)}"
        + $" -iv {Convert.ToHexString("Hx4gR!je9PqU&mzK"u8)}";

    public static string SaveFolder(this HeadlessGame game) => Path.Combine(game.DataFolder, "SaveData");

    public static string SaveFile(this HeadlessGame game, string key) => Path.Combine(game.SaveFolder(), key + ".dat");

    public static string[] SaveFileNames(this HeadlessGame game) =>
        [.. new DirectoryInfo(game.SaveFolder()).GetFileSystemInfos().Select(entry => entry.Name).Order(StringComparer.Ordinal)];

    public static string ReadSaveText(this HeadlessGame game, string key) =>
        Encoding.UTF8.GetString(Pipe("gzip", "-d", Pipe("openssl", Cipher + " -d", File.ReadAllBytes(game.SaveFile(key)))));

    public static JsonObject ReadSave(this HeadlessGame game, string key) => JsonNode.Parse(game.ReadSaveText(key))!.AsObject();

    public static void WriteSave(this HeadlessGame game, string key, string json)
    {
        // A new game has no save folder until it saves, and a test may write files before that.
        Directory.CreateDirectory(game.SaveFolder());
        File.WriteAllBytes(game.SaveFile(key), Pipe("openssl", Cipher, Pipe("gzip", "-9", Encoding.UTF8.GetBytes(json))));
    }

    static byte[] Pipe(string program, string arguments, byte[] input)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardInput = true, RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        using var output = new MemoryStream();
        // Output is read while input is still being written. Otherwise a large file could fill the
        // output pipe and leave both programs waiting for each other.
        var reading = process.StandardOutput.BaseStream.CopyToAsync(output);
        // Closing the stream at the end of the block tells the program that its input is complete;
        // without that it would never finish.
        using (var stream = process.StandardInput.BaseStream)
            stream.Write(input);
        reading.Wait();
        process.WaitForExit();
        // A file that can't be decrypted or unpacked fails the test here, not later as odd JSON.
        Assert.Equal(0, process.ExitCode);
        return output.ToArray();
    }
}
