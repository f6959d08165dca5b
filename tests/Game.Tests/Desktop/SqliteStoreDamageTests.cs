using Desktop.Platform;
using Game.Platform;
using Game.Tests.Support;
using Microsoft.Data.Sqlite;

namespace Game.Tests.Desktop;

/// <summary>A damaged store file never stops the game; odd rows and broken keys lose nothing else.</summary>
public class SqliteStoreDamageTests : GameTest
{
    private readonly string _file = Path.Combine(TestPaths.NewTempFolder(), "prefs.db");

    private void Raw(string sql)
    {
        using var c = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = _file, Pooling = false }.ToString());
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("zeroed")]
    [InlineData("garbage")]
    public void A_file_that_does_not_open_is_moved_aside_and_the_game_starts_on_a_fresh_store(string damage)
        => InChildProcess.Run(typeof(SqliteStoreDamageTests), nameof(DamagedFileIsMovedAside), damage); // the native library reads the damaged bytes

    internal static void DamagedFileIsMovedAside(string[] args)
    {
        string damage = args[0], file = Path.Combine(TestPaths.NewTempFolder(), "prefs.db");
        using (var store = new SqlitePreferenceStore(file))
        {
            for (int i = 0; i < 200; i++) store.SetString("k" + i, new string('x', 100));
            store.Save();
        }
        var bytes = File.ReadAllBytes(file);
        File.WriteAllBytes(file, damage switch
        {
            "truncated" => bytes[..(bytes.Length / 3)],
            "zeroed" => new byte[bytes.Length],
            _ => System.Text.Encoding.ASCII.GetBytes(new string('#', 5000)),
        });
        var log = new MemoryLog();

        using (var store = new SqlitePreferenceStore(file, log))
        {
            Assert.NotNull(store.MovedAside);
            Assert.True(File.Exists(store.MovedAside));
            Assert.Empty(store.Keys);
            store.SetInt("fresh", 1);
            store.Save();
        }
        using var reopened = new SqlitePreferenceStore(file);
        Assert.Null(reopened.MovedAside);
        Assert.Equal(1, reopened.GetInt("fresh"));
        Assert.Contains(log.Lines, l => l.Contains("moved to", StringComparison.Ordinal));
    }

    [Fact]
    public void Rows_no_write_makes_read_as_absent_and_the_others_load()
    {
        using (var store = new SqlitePreferenceStore(_file))
        {
            store.SetInt("good", 7);
            store.Save();
        }
        Raw("INSERT INTO prefs VALUES ('huge_kind', 1099511627776, 1, NULL, NULL);");
        Raw("INSERT INTO prefs VALUES ('huge_int', 1, 1099511627777, NULL, NULL);");
        Raw("INSERT INTO prefs VALUES ('text_int', 1, 'abc', NULL, NULL);");
        var log = new MemoryLog();

        using var reopened = new SqlitePreferenceStore(_file, log);

        Assert.Null(reopened.MovedAside);
        Assert.Equal(7, reopened.GetInt("good"));
        Assert.False(reopened.HasKey("huge_kind"));
        Assert.Equal(-1, reopened.GetInt("huge_int", -1));
        Assert.Equal(2, log.Lines.Count(l => l.Contains("cannot be read", StringComparison.Ordinal)));
    }

    [Fact]
    public void Keys_with_a_lone_surrogate_are_refused_and_texts_read_now_as_after_a_reopen()
    {
        string high = "a\ud800", low = "a\udc00", value = "x\ud800y";
        using (var store = new SqlitePreferenceStore(_file))
        {
            store.SetString("kept", "1");
            store.SetString(high, "h");
            store.SetString(low, "l");
            store.SetString("v", value);
            Assert.False(store.HasKey(high) || store.HasKey(low));
            Assert.Equal("x\uFFFDy", store.GetString("v"));
            store.Save();
        }
        using var reopened = new SqlitePreferenceStore(_file);
        Assert.Equal(new[] { "kept", "v" }, reopened.Keys.Order(StringComparer.Ordinal));
        Assert.Equal("x\uFFFDy", reopened.GetString("v"));
    }
}
