/*
 * Keeps a text record of which level files the bot has won and from which seed. A proof holds only
 * as long as the level's file has the same fingerprint, so a changed level counts as unproven
 * until it is won again.
 */
using System.Security.Cryptography;
using System.Text;
using Glimmora.Content;
using Glimmora.Content.Levels;

namespace Glimmora.Playtesting;

/// <summary>The bot has won the level file with this fingerprint, from this seed.</summary>
internal readonly record struct Proof(string Fingerprint, int Seed)
{
    /// <summary>
    /// The first 6 bytes of the hash, as 12 hexadecimal digits.
    /// </summary>
    public static string FingerprintOf(string levelFile) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(levelFile)), 0, 6);

    public bool IsFor(string levelFile) => Fingerprint == FingerprintOf(levelFile);
}

/// <summary>The record of the levels that are proven, by their names.</summary>
internal static class Proofs
{
    private const string Heading = "# Written by ./playtest levels --prove: a level, the fingerprint of its file, and a seed with which the bot wins it.";

    /// <summary>
    /// A missing file gives an empty record; headings and blank lines are skipped. Each line is
    /// split at spaces, so a level's name must hold none, and a repeated name throws.
    /// </summary>
    public static Dictionary<string, Proof> Read(ContentFolders folders) => !File.Exists(FileIn(folders)) ? [] : File.ReadLines(FileIn(folders))
        .Where(line => line is [not '#', ..]).Select(line => line.Split(' '))
        .ToDictionary(words => words[0], words => new Proof(words[1], int.Parse(words[2])));

    /// <summary>
    /// Rewrites the whole file in the book's order, dropping proofs of levels that the book lacks.
    /// The empty last item ends the file with a line break.
    /// </summary>
    public static void Write(ContentFolders folders, IEnumerable<LevelSource> book, IReadOnlyDictionary<string, Proof> proofs) =>
        File.WriteAllText(FileIn(folders), string.Join('\n',
        [
            Heading,
            .. book.Select(level => level.Name).Where(proofs.ContainsKey).Select(name => $"{name} {proofs[name].Fingerprint} {proofs[name].Seed}"),
            "",
        ]));

    private static string FileIn(ContentFolders folders) => Path.Combine(folders.Sources, "levels", "levels.proofs");
}
