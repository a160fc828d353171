/*
 * Reads the password and salt from the "custom" object of the configuration and builds from them
 * the cipher and a stamp that changes with the key.
 */
using System.Text.Json.Nodes;

namespace Postcard.Content;

/// <summary>The key of the server's files, as the game's configuration gives it.</summary>
sealed record ServerKey(ResourceCipher Cipher, string Stamp)
{
    const string ConfigFile = "content/config.json";

    public static ServerKey Read(Workspace workspace)
    {
        var custom = JsonNode.Parse(workspace.ReadText(ConfigFile))?["custom"];
        string Setting(string name) =>
            (string?)custom?[name] ?? throw new ContentException($"{ConfigFile}: \"custom\" lacks \"{name}\".");
        var (password, salt) = (Setting("CustomResourceEncPW"), Setting("CustomResourceEncSalt"));
        // The line break keeps the two apart: without it "ab" with "c" would give the same stamp
        // as "a" with "bc".
        return new ServerKey(new ResourceCipher(password, salt), Workspace.StampOfText(password + "\n" + salt));
    }
}
