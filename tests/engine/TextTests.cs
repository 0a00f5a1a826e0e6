/*
 * Checks how a Label sets its text and how a TextField takes input. Label.Shown gives the lines,
 * style and characters after wrapping, shrinking and the change of marks, and it can be read
 * without stepping the game. The field test does step, since reported input is handled in a frame.
 */
namespace Quen.Engine.Tests;

public class TextTests : EngineTest
{
    /// <summary>
    /// A width of 160 holds four characters of 40. Closing marks may not start a line and an
    /// opening bracket may not end one, so a neighbour moves down with them. 1280 is kept whole,
    /// and tags take no room.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六", "一二三四|五六")]
    [InlineData("一二三四，五六", "一二三|四，五六")]
    [InlineData("一二三。”五", "一二|三。”五")]
    [InlineData("一二三（四）", "一二三|（四）")]
    [InlineData("一二三1280", "一二三|1280")]
    [InlineData("一\n\n<color=red>二三四</color>五六", "一||二三四五|六")]
    public void Lines_break_by_Chinese_rules_and_the_height_is_known_at_once(string text, string expected)
    {
        new Node().Sized(160, 0).Attach(new Label { FontSize = 40, LineSpacing = 1.5f, Fit = LabelFit.Height }, out Label label);
        label.Text = text;
        Assert.Equal(expected, string.Join('|', label.Shown.Lines.Select(label.Shown.TextOf)));
        Assert.Equal(expected.Split('|').Length * 60, label.PreferredHeight);
    }

    [Fact]
    public void Colour_tags_nest_in_every_spelling()
    {
        var letters = RichText.Parse("a<color=#ff0000>b<color='#E58908'>c</color>d</color><e");
        // The unfinished tag at the end counts as two plain letters.
        Assert.Equal([null, "FF0000", "E58908", "FF0000", null, null], letters.Select(letter => letter.Color?.ToHex()));
    }

    [Fact]
    public void A_text_too_long_for_its_box_is_set_smaller()
    {
        new Node().Sized(160, 50).Attach(new Label { FontSize = 40, Text = "一二三四五" }, out Label label);
        // At 40 only four characters fit, so the size falls to 160 / 5 = 32.
        Assert.Equal((1, 32), (label.Shown.Lines.Count, label.Shown.Style.FontSize));
    }

    [Fact]
    public void A_field_takes_typing_composition_and_paste_only_while_it_has_the_focus()
    {
        Node shown = new Node().Fill().Attach(new Label(), out Label label);
        Show(new Node("", shown).Sized(600, 88).Attach(new TextField { Label = label }, out TextField field));
        // The field has no focus yet, so this x is lost.
        Game.Type("x");
        Game.Tap(field);
        Input.ReportComposition("qing");
        Game.Step();
        // A composition is shown but is not yet part of the field's value.
        Assert.Equal(("", "qing"), (field.Text, label.Text));

        Game.Type("青崖");
        Game.Host.Clipboard = "百\n世!";
        Input.ReportPaste();
        Input.ReportBackspace();
        Game.Step();
        // The paste lost its line break, and the backspace took the exclamation mark.
        Assert.Equal("青崖百世", label.Text);
    }

    /// <summary>
    /// A mark turns full width when Chinese stands beside it, even across a tag, and the space
    /// after it goes. A colon between digits stays.
    /// </summary>
    [Theory]
    [InlineData("拥有:5", "拥有：5")]
    [InlineData("冷却中: 19s", "冷却中：19s")]
    [InlineData("是否进入挑战?", "是否进入挑战？")]
    [InlineData("天赋:破障发动,购买", "天赋：破障发动，购买")]
    [InlineData("<color=red>碎片</color>:12", "碎片：12")]
    [InlineData("01:59:58后刷新", "01:59:58后刷新")]
    [InlineData("61 FPS 16.4ms, 3!", "61 FPS 16.4ms, 3!")]
    public void Ascii_marks_beside_Chinese_are_set_full_width_and_others_stay(string text, string shown)
    {
        new Node().Sized(2000, 60).Attach(new Label { FontSize = 40, Text = text }, out Label label);
        Assert.Equal(shown, string.Concat(label.Shown.Lines.Select(label.Shown.TextOf)));

        label.ChineseMarks = false;
        Assert.Equal(RichText.Strip(text), string.Concat(label.Shown.Lines.Select(label.Shown.TextOf)));
    }
}
