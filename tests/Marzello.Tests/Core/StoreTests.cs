/*
 * Checks the encrypted store behind SecurityPlayerPrefs and the settings file that supplies its
 * passwords and salt. The store tests write raw entries through Runtime.Preferences and read them
 * through SecurityPlayerPrefs, or the other way round, so both the stored form and the decoded
 * value are pinned. The settings tests call MarzelloGame.Start directly, because a bad file must
 * end in a StartupException before there is a game to drive. A running GameDriver has to exist
 * before either store is used.
 */
using Marzello.Playtest.Driving;

namespace Marzello.Tests.Core;

public class StoreTests
{
    /// <summary>
    /// The names and values below hold only for these exact settings; changing a character here
    /// means making the entries anew.
    /// </summary>
    private const string KnownSettings = """
        {
          "StoreKeyNamePassword": "abcdefghij0123456789abcdefghij",
          "StoreCipherPassword": "ABCDEFGHIJabcdefghij0123456789ABCDefgh",
          "StoreSalt": "0123456789abcdef"
        }
        """;

    // "MyGold" = -1234 under those settings, made with openssl's kdf, md5 and enc commands.
    private const string GoldName = "165725cecc7beaf49c30084697235d69";
    private const string GoldValue = "1l+pMBAs0MOjJemaj1z/ouP+o+pk33uhxzDDsIeBtML8xu4NC1FFJizwewwh7ZQ7";

    // The same digest behind the value 99999.
    private const string ForgedValue = "rA1+J9lZllmgi5tBsDC3GJ9v3w9nEp83PjO9oOntHI8FX+8HNP2ori+0hkMf664y";

    [Fact]
    public void Entries_are_those_that_openssl_makes_from_the_same_settings()
    {
        // The settings must be in the data folder before the game starts, as the store takes its
        // keys from them.
        using var game = new GameDriver(CoreFixtures.HostWithSettings(KnownSettings));
        Runtime.Preferences.SetString(GoldName, GoldValue);
        Assert.Equal(-1234, SecurityPlayerPrefs.GetInt("MyGold", 0));

        // Deleting first proves that the entry compared at the end was written by SetInt and is
        // not the one planted above.
        SecurityPlayerPrefs.DeleteKey("MyGold");
        Assert.Null(Runtime.Preferences.Find(GoldName));
        SecurityPlayerPrefs.SetInt("MyGold", -1234);
        // The comparison is exact, so the same name, value and settings must give the same text
        // each time; a random salt or vector would break it and existing saves with it.
        Assert.Equal(GoldValue, Runtime.Preferences.Find(GoldName));
    }

    /// <summary>
    /// The first case is well formed but carries a digest that belongs to another value; the others
    /// do not amount to a complete entry.
    /// </summary>
    [Theory]
    [InlineData(ForgedValue)]
    [InlineData("not Base64!")]
    [InlineData("AAAA")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==")]
    [InlineData("")]
    public void A_tampered_entry_reads_as_the_default(string entry)
    {
        using var game = new GameDriver(CoreFixtures.HostWithSettings(KnownSettings));
        Runtime.Preferences.SetString(GoldName, entry);
        // The fallback 7 differs from both -1234 and the forged 99999, so accepting either would
        // show.
        Assert.Equal(7, SecurityPlayerPrefs.GetInt("MyGold", 7));
        Assert.Equal("none", SecurityPlayerPrefs.GetString("MyGold", "none"));
    }

    [Fact]
    public void Every_type_reads_back_and_a_value_of_another_type_gives_the_default()
    {
        using var game = new GameDriver();
        SecurityPlayerPrefs.SetLong("long", long.MaxValue);
        SecurityPlayerPrefs.SetFloat("float", 0.1f);
        SecurityPlayerPrefs.SetBool("bool", true);
        SecurityPlayerPrefs.SetString("text", "12x 사탕");

        Assert.Equal(long.MaxValue, SecurityPlayerPrefs.GetLong("long", 0));
        Assert.Equal(0.1f, SecurityPlayerPrefs.GetFloat("float", 0));
        Assert.True(SecurityPlayerPrefs.GetBool("bool", false));
        Assert.Equal("12x 사탕", SecurityPlayerPrefs.GetString("text", ""));
        // A plain cast of long.MaxValue to int would give -1; the store has to notice the overflow
        // and return the fallback.
        Assert.Equal(7, SecurityPlayerPrefs.GetInt("long", 7));
        // The text starts with digits, but a number must fill the whole value, so 12 is not read
        // out of it.
        Assert.Equal(7, SecurityPlayerPrefs.GetLong("text", 7));
        Assert.Null(DataManager.LoadFromPlayerPrefs<SSD>("text"));
    }

    [Theory]
    [InlineData("{ oops", "line 1 is not valid JSON")]
    [InlineData("[]", "not a JSON object")]
    [InlineData("""{ "TimeServer": 5 }""", "TimeServer has the wrong type")]
    [InlineData("""{ "StoreSalt": null }""", "StoreSalt has the wrong type")]
    [InlineData("""{ "StoreSalt": "pepper" }""", "16 hexadecimal digits")]
    [InlineData("""{ "TimeServer": "a", "TimeServer": "b" }""", "appears twice")]
    public void Unusable_settings_stop_the_start_with_one_line_that_names_the_file(string json, string reason)
    {
        var host = CoreFixtures.HostWithSettings(json);
        var message = Assert.Throws<StartupException>(() => MarzelloGame.Start(host, new())).Message;
        // The folder goes before the assertions, so that a failing one leaves nothing behind on
        // disk.
        Directory.Delete(host.DataFolder, recursive: true);

        Assert.Contains(host.DataFolder, message);
        Assert.Contains(reason, message);
        Assert.DoesNotContain('\n', message);
    }

    [Fact]
    public void Settings_that_cannot_be_read_stop_the_start_too()
    {
        var host = new HeadlessHost();
        // A directory with the file's name makes the path exist while reading it fails, which
        // separates this case from a missing file.
        Directory.CreateDirectory(Path.Combine(host.DataFolder, "settings.json"));
        var message = Assert.Throws<StartupException>(() => MarzelloGame.Start(host, new())).Message;
        Directory.Delete(host.DataFolder, recursive: true);

        Assert.Contains(Path.Combine(host.DataFolder, "settings.json"), message);
        Assert.DoesNotContain('\n', message);
    }
}
