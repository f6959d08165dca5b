using System.Text.RegularExpressions;
using Game.Characters;
using Game.Enemies;
using Game.Platform;
using Game.Tests.Support;

namespace Game.Tests.Localisation;

/// <summary>
/// The names the battle cards and the dialogue box show: a person's name, never the portrait's file
/// name with its map folder in front or a number behind.
/// </summary>
public class ShownNameTests : GameTest
{
    // The map and group words the portrait files are filed under; no person is called by them.
    private static readonly Regex s_filing = new("^(中原镖局|决战匈奴|丐帮总舵|沙漠楼兰|大理天|长安九门|少林寺朝廷)", RegexOptions.CultureInvariant);

    private static IEnumerable<(string Key, string Name)> ShownNames()
    {
        foreach (var key in CharTable.Instance.Keys) yield return (key, CharTable.Instance.FindCharInfo(key)!.GetName() ?? "");
        foreach (var name in EnemyClassTable.ClassNames) yield return (name, EnemyClassTable.Create(name)!.GetName() ?? "");
    }

    [Theory]
    [InlineData(Localization.c_table_zh)]
    [InlineData(Localization.c_table_en)]
    public void No_shown_name_carries_a_number_a_raw_word_or_a_filing_prefix(string table)
    {
        PlatformServices.Current.Localization.Load(table);
        var findings = new List<string>();
        foreach (var (key, name) in ShownNames())
        {
            // A bare class key is refused elsewhere (the speakers' check); here the words of a shown name.
            if (name == key) continue;
            if (name.Any(char.IsAsciiDigit)) findings.Add(key + ": a number in \"" + name + "\"");
            if (table == Localization.c_table_zh && name.Any(char.IsAsciiLetter)) findings.Add(key + ": Latin letters in \"" + name + "\"");
            if (table == Localization.c_table_zh && s_filing.IsMatch(name)) findings.Add(key + ": a filing prefix in \"" + name + "\"");
        }
        Assert.True(findings.Count == 0, string.Join("\n", findings));
    }
}
