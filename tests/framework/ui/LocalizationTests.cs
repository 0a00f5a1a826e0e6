/*
 * Checks how the localization manager loads text tables, follows language changes and updates
 * labels. The constructor writes a Chinese and an English table before it creates the manager,
 * which reads from the same data folder. Tests add further files through the same helper, then
 * change the language and read texts back through the manager or a label.
 */
using Tolva.Localization.Runtime;

namespace Quen.Framework.Tests.UI;

public class LocalizationTests : UiTest
{
    private readonly LocalizationManager _manager;

    public LocalizationTests()
    {
        Write("ChineseSimplified.csv", "hello,你好");
        Write("English.csv", "hello,Hello");
        _manager = Node.Create("Texts").Add(new LocalizationManager { DataPath = App.DataFolder });
    }

    [Fact]
    public void LabelsFollowTheLanguage()
    {
        Label label = Node.Create("Greeting").Attach(new LocalizationObject { key = "hello" }).Add<Label>();
        Game.Step();
        Assert.Equal(("你好", "<Missing>"), (label.Text, _manager.GetLocalizationValue("other")));

        // Chinese is current and last in this list, so switching wraps round to English.
        _manager.languages = [SystemLanguage.English, SystemLanguage.ChineseSimplified];
        _manager.SwitchLanguage();
        Assert.Equal("Hello", label.Text);

        // With no languages to choose from, switching must do no harm. Korean, for which no table
        // was written, then falls back to Chinese.
        _manager.languages = [];
        _manager.SwitchLanguage();
        _manager.ChangeLanguage(SystemLanguage.Korean);
        Assert.Equal("你好", label.Text);
    }

    [Fact]
    public void TheReadersSkipWhatIsBadAndKeepAKeysFirstText()
    {
        // Each file holds one good entry among bad ones: a blank line, a key without a value, a
        // comment or a null item. The CSV's third column is dropped, and its later "a" does not
        // replace the first.
        Dictionary<string, string> expected = new() { ["a"] = "b" };
        Assert.Equal(expected, _manager.LoadCSVFile(Write("x.csv", "a,b,c\n\nalone\na,again")));
        Assert.Equal(expected, _manager.LoadStringsFile(Write("x.strings", "// \"c\" = \"d\"\n\"short\"\n\"a\" = \"b\";")));
        Assert.Equal(expected, _manager.LoadJsonFile(Write("x.json", """{"items":[{"key":"a","value":"b"},{"key":"a"},null]}""")));

        Assert.Empty(_manager.LoadJsonFile(Write("bad.json", "{")));
        Assert.Empty(_manager.LoadCSVFile("nowhere.csv"));
        // One error for the malformed JSON and one for the missing file; both still give an empty
        // table rather than an exception.
        Assert.Equal(2, Game.TakeErrors().Length);
    }

    [Fact]
    public void OnlyAChangeOfLanguageReloadsAndTells()
    {
        Write("Japanese.csv", "hello,こんにちは");
        Assert.Same(_manager, LocalizationManager.Instance);
        int told = 0;
        _manager.AddLanguageChangedListener(() => told++);
        _manager.ChangeLanguage(_manager.CurrentLanguage);
        Assert.Equal(0, told);

        // An unsupported language stands for the default one, so asking for it again is a change again.
        _manager.ChangeLanguage(SystemLanguage.Korean);
        _manager.ChangeLanguage(SystemLanguage.Korean);
        Assert.Equal((SystemLanguage.ChineseSimplified, 2), (_manager.CurrentLanguage, told));

        _manager.languages = [SystemLanguage.English, SystemLanguage.ChineseSimplified, SystemLanguage.Japanese];
        _manager.ChangeLanguage(SystemLanguage.Japanese);
        Assert.Equal("こんにちは", _manager.GetLocalizationValue("hello"));
        // Japanese is last in the list, so this wraps to English and makes the fourth notice: two
        // for Korean, one for Japanese and this one.
        _manager.SwitchLanguage();
        Assert.Equal((SystemLanguage.English, 4, "Hello"), (_manager.CurrentLanguage, told, _manager.GetLocalizationValue("hello")));
    }

    [Fact]
    public void TheFirstLanguageIsLoadedEvenThoughItIsWhereTheManagerStarts()
    {
        // No frame has passed yet. Asking for the language that is already current must still
        // leave its texts available.
        _manager.ChangeLanguage(SystemLanguage.ChineseSimplified);
        Assert.Equal("你好", _manager.GetLocalizationValue("hello"));
        Assert.Empty(Game.TakeErrors());
    }

    /// <summary>
    /// Tables are found by language name, so the file name has to match the enum member, as in
    /// "English.csv". The returned path serves the tests that call a reader directly.
    /// </summary>
    private static string Write(string name, string text)
    {
        string path = Path.Combine(App.DataFolder, "Tolva/Localization/Resources", name);
        AtomicFile.Write(path, text);
        return path;
    }
}
