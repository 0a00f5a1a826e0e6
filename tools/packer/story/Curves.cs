/*
 * Loads the numbers of curves.yaml once and then computes gains, test thresholds and foe attacks
 * from them without changing state. Tables with IsMystery set use one value a floor, with foes
 * scaled by a ramp over the steps; the others use curves sampled at the points of _ages, which
 * Read interpolates. Strength is the common base of foes and of tests on battle attributes, so
 * changing the foe curves moves both. Computed results pass through Round.
 */
using cfg.Role;

namespace Quen.Packer.Story;

/// <summary>A table and an age in it: all that the size of a foe, a test or a gain depends on.</summary>
internal readonly record struct Moment(PlotTable Table, int Age);

/// <summary>Turns the writers' grades into numbers, by <c>curves.yaml</c>.</summary>
internal sealed class Curves
{
    private readonly double[] _ages, _battleGain, _mindGain, _stoneGain, _steps, _floorLast, _floorFoe, _floorTest, _floorRamp;
    private readonly double[][] _mainFoe, _mainTest;
    private readonly Dictionary<string, double> _foeGrades, _testGrades;
    private readonly double _battleTest, _defence, _shield, _endurance;
    private readonly int _mainLast;
    private readonly string _mainLabel, _floorLabel;

    public Curves(StoryNode root)
    {
        StoryNode main = root["main"], floor = root["floor"], gain = root["gain"], fighter = root["fighter"];
        // These counts fix the length of the lists below, because table.Number - 1 indexes them
        // later. A list of the wrong length is thus reported at its own node while loading.
        int floors = PlotTable.All.Count(table => table.Kind == "floor");
        int difficulties = PlotTable.All.Count(table => table.Kind == "main");
        _ages = root["ages"].Numbers;
        _mainLast = (int)main["last"].Number;
        _mainLabel = main["label"].Text;
        _mainFoe = [.. Exactly(difficulties, main["foe"]).Items.Select(Curve)];
        _mainTest = [.. Exactly(difficulties, main["test"]).Items.Select(Curve)];
        _floorLast = Exactly(floors, floor["last"]).Numbers;
        _floorLabel = floor["label"].Text;
        _floorFoe = Exactly(floors, floor["foe"]).Numbers;
        _floorTest = Exactly(floors, floor["test"]).Numbers;
        _floorRamp = Exactly(2, floor["ramp"]).Numbers;
        (_battleGain, _mindGain, _stoneGain) = (Curve(gain["battle"]), Curve(gain["mind"]), Curve(gain["stones"]));
        _steps = Exactly(3, gain["steps"]).Numbers;
        _foeGrades = root["foeGrades"].ToDictionary(node => node.Number);
        _testGrades = root["testGrades"].ToDictionary(node => node.Number);
        _battleTest = root["battleTest"].Number;
        (_defence, _shield, _endurance) = (fighter["defence"].Number, fighter["shield"].Number, fighter["endurance"].Number);
    }

    public int LastYear(PlotTable table) => table.IsMystery ? (int)_floorLast[table.Number - 1] : _mainLast;

    /// <summary>A life counts its years from 0, its birth; a floor counts its steps from 1, the first one taken.</summary>
    public string Label(Moment when) =>
        when.Table.IsMystery ? _floorLabel.Replace("{0}", $"{when.Age + 1}") : _mainLabel.Replace("{0}", $"{when.Age}");

    /// <summary>
    /// The step is the number of signs written, 1 to 3, so "++" takes _steps[1].
    /// </summary>
    public int Gain(AttrType type, int step, int age) => Round(Read(Attributes.Battle.Contains(type) ? _battleGain : _mindGain, age) * _steps[step - 1]);

    public int Stones(int step, int age) => Round(Read(_stoneGain, age) * _steps[step - 1]);

    /// <summary>The value that a test asks for; <paramref name="grade"/> may also be the value itself.</summary>
    public int Threshold(AttrType type, string grade, Moment when, StoryNode at)
    {
        // A grade name is looked up first; failing that, a whole number is the threshold itself,
        // untouched by curves or rounding.
        if (!_testGrades.TryGetValue(grade, out double factor))
            return int.TryParse(grade, out int value) ? value : throw at.Error($"'{grade}' is none of {string.Join(", ", _testGrades.Keys)}");
        if (Attributes.Battle.Contains(type))
            return Round(factor * _battleTest * Strength(when));
        return Round(factor * (when.Table.IsMystery ? _floorTest[when.Table.Number - 1] : Read(_mainTest[when.Table.Number - 1], when.Age)));
    }

    /// <summary>The attack of <c>foe(grade, kinds...)</c> in one of <paramref name="bouts"/> bouts.</summary>
    public Attack Foe(string[] words, int bouts, Moment when, StoryNode at)
    {
        if (!_foeGrades.TryGetValue(words[0], out double factor))
            factor = at.ParseNumber(words[0]);
        // A foe given by its grade alone attacks with both 物 and 法.
        string[] kinds = words.Length > 1 ? words[1..] : ["物", "法"];
        AttrType[] elements = [.. kinds.Except(["物", "法"]).Select(name => Attributes.Named(name, at))];
        if (elements.Length > 1 || !elements.All(Attributes.IsElement))
            throw at.Error("a foe attacks with 物, 法 and at most one element");

        // Each kind of attack must get past its own defence; the shield stops only force and spells.
        double strength = factor * Strength(when);
        // Endurance is spread over the attack kinds of all bouts, the shield over the non-element
        // kinds of one bout. With defence 10, shield 20, endurance 80, two bouts, kinds 物 and 雷,
        // and strength 1: 雷 gets 10 + 80 / 4 = 30 and 物 gets 30 + 20 / 1 = 50.
        double unshielded = _defence + _endurance / (bouts * kinds.Length);
        // The division is reached only for a kind that is present, so a foe with nothing but an
        // element never divides the shield by 0.
        int Shielded(string kind) => kinds.Contains(kind) ? Round(strength * (unshielded + _shield / (kinds.Length - elements.Length))) : 0;
        return new Attack(Shielded("物"), Shielded("法"), elements.FirstOrDefault(), elements.Length > 0 ? Round(strength * unshielded) : 0);
    }

    private double Strength(Moment when)
    {
        if (!when.Table.IsMystery)
            return Read(_mainFoe[when.Table.Number - 1], when.Age);
        int last = LastYear(when.Table);
        // The ramp runs from its first value at age 0 to its second at last - 1; from last onward
        // the factor is 1. With last = 11, age 5 lies halfway.
        return _floorFoe[when.Table.Number - 1] * (when.Age >= last ? 1 : double.Lerp(_floorRamp[0], _floorRamp[1], when.Age / (last - 1.0)));
    }

    /// <summary>
    /// Needs _ages in ascending order. Ages before the first point take the first value, and those
    /// at or past the last point take the last. With ages 0, 10, 20 and values 1, 3, 7, age 15
    /// finds next = 2 and gives 5.
    /// </summary>
    private double Read(double[] curve, int age)
    {
        int next = Array.FindIndex(_ages, point => point > age);
        return next switch
        {
            < 0 => curve[^1],
            0 => curve[0],
            _ => double.Lerp(curve[next - 1], curve[next], (age - _ages[next - 1]) / (_ages[next] - _ages[next - 1])),
        };
    }

    private double[] Curve(StoryNode node) => Exactly(_ages.Length, node).Numbers;

    private static StoryNode Exactly(int count, StoryNode list) => list.Items.Length == count ? list : throw list.Error($"expected {count} values");

    /// <summary>
    /// Never returns less than 1, so a small factor cannot round a gain, threshold or attack away.
    /// Halves go to the even number: 2.5 becomes 2.
    /// </summary>
    private static int Round(double value) => Math.Max(1, (int)Math.Round(value));
}
