using System.Diagnostics;
using Quen.Harness;
using Tolva.UI;

namespace Quen.Dev;

/// <summary>
/// Plays lives as a player does, only by taps on the real screens: picks a difficulty and a character, answers whatever a life
/// puts up, enters each dungeon that opens, and otherwise taps the story on.
/// </summary>
public sealed partial class Pilot(HeadlessGame game)
{
    /// <summary>Years after which a dungeon that was left is worth another try, however little the character has grown.</summary>
    private const int RetryYears = 8;

    /// <summary>Of each dungeon of this life: the age and strength at the latest try.</summary>
    private readonly Dictionary<int, (int Age, int Strength)> _tries = [];

    private UIView? _shopBoughtFrom;

    /// <summary>The row that the dungeon entered last opened at: its door, or on a later entry the telling that stands for it.</summary>
    private int _door;

    /// <summary>Pairs of frames that one life may take before it counts as stuck.</summary>
    public int MostSteps { get; init; } = 4000;

    /// <summary>When this holds, the life is left where it stands, for someone else to play on.</summary>
    public Func<bool>? StopWhen { get; init; }

    /// <summary>The kinds of event that the lives have shown: view names, and "dungeon" and "tribulation".</summary>
    public HashSet<string> Seen { get; } = [];

    /// <summary>Every story text in the order the lives showed them.</summary>
    public List<string> Texts { get; } = [];

    /// <summary>The age at which each of <see cref="Texts"/> was shown.</summary>
    public List<int> TextAges { get; } = [];

    /// <summary>Of each of <see cref="Texts"/>, the row that showed it and where it stood in the story.</summary>
    public List<ShownRow> TextRows { get; } = [];

    /// <summary>Picks among the options of choices, in the story and in dungeons, so that in turn every branch is read.</summary>
    public Random Choices { get; init; } = new(0);

    /// <summary>Of each choice answered, the option taken and how many the choice offered.</summary>
    public List<(int Taken, int Offered)> Answers { get; } = [];

    /// <summary>The names that a line must introduce before others mention them, with the flags their introductions raise.</summary>
    public IReadOnlyDictionary<string, string> Introductions { get; init; } = new Dictionary<string, string>();

    /// <summary>The places that a life comes to in years, with the age from which each difficulty's lines may name them.</summary>
    public IReadOnlyDictionary<string, int[]> Places { get; init; } = new Dictionary<string, int[]>();

    /// <summary>What counts the texts that the life's flags do not bear out, as they show.</summary>
    public StoryTruths? Truths { get; init; }

    /// <summary>
    /// Texts shown that named someone of <see cref="Introductions"/> while the flag of the introduction was not raised, or, in the
    /// main story, a place of <see cref="Places"/> before the age at which the difficulty first tells of it.
    /// </summary>
    public int MentionsBeforeIntroduction { get; private set; }

    /// <summary>The age of each choice, test, battle, shop and dungeon that the lives came to, in order.</summary>
    public List<int> EventAges { get; } = [];

    /// <summary>When set, the time of each tap on the story, with the age it led to.</summary>
    public List<(int Age, double Ms)>? StepTimes { get; set; }

    /// <summary>Lives in which a row of the story could not be found.</summary>
    public int PlotErrors { get; private set; }

    public HeadlessGame Game => game;

    public static T? Open<T>() where T : UIView => UIManager.Instance.GetViews(typeof(T))?.OfType<T>().LastOrDefault();

    public static UIView? TopView() => UIManager.Instance.GetTopView();

    public static int Stamina => ItemHelper.GetItemByFlag(UserModel.PowerFlag)?.LeftNum ?? 0;

    /// <summary>Enough waits of an hour for the stamina of one life to come back.</summary>
    private const int MostWaits = 48;

    /// <summary>Moves the clock on an hour at a time until a life can be paid for, or two days have passed.</summary>
    public static void WaitForStamina(HeadlessGame game)
    {
        int cost = CfgHelper.GetVertical().ConsumePowerNum;
        for (int wait = 0; wait < MostWaits && Stamina < cost; wait++)
            game.Sleep(TimeSpan.FromHours(1));
    }

    /// <summary>Waits for the start-up to end on the home screen.</summary>
    public static void WaitForHome(HeadlessGame game)
    {
        game.RunUntil(() => Open<VitalSpiritView>() is not null, what: "the home screen is open");
        game.RunUntil(() => Stage.Scenes.All(scene => scene.Name != Services.Loader.SceneName), what: "the start-up is over");
    }

    public T WaitFor<T>() where T : UIView
    {
        game.RunUntil(() => Open<T>() is not null, what: $"{typeof(T).Name} is open");
        game.Step(2);
        return Open<T>()!;
    }

    /// <summary>From the home screen to the first year of a life.</summary>
    public void EnterLife(int character, int difficulty = 0)
    {
        Press(Home.SamsaraBtn);
        var difficulties = (SelectDiffViewController)WaitFor<SelectDiffView>().Controller;
        game.Tap(difficulties.itemParent.Children[difficulty].Get<ItemDiffComponent>()!.btnClick);
        Begin(character);
    }

    /// <summary>
    /// From the home screen into a life on the mystery floor the player stands on; false when the floor is not open yet,
    /// or when its top has been passed already. Leaving the realm's screen claims its idle income either way.
    /// </summary>
    public bool EnterFloor(int character)
    {
        Press(Home.EntenrMysteryBtn);
        var realm = (MysteryViewController)WaitFor<MysteryView>().Controller;
        Settle(realm.closeBtn);
        var model = QuenArchitecture.Interface.GetModel<MysteryModel>();
        bool open = QuenArchitecture.Interface.GetModel<VitalSpiritModel>().Level >= CfgHelper.GetTables().MysteryDifficulty[model.CurDifficult].RoleLevel;
        if (!open || model.IsPassMaxDiffCult())
        {
            Close(realm.closeBtn, () => TopView() is VitalSpiritView);
            // The income claimed on leaving comes up a frame later.
            game.Step(2);
            Dismiss();
            return false;
        }

        Press(realm.enterBtn);
        Begin(character);
        return true;
    }

    private void Begin(int character)
    {
        _tries.Clear();
        var characters = (CharacterSelectViewController)WaitFor<CharacterSelectView>().Controller;
        game.Tap(character == 0 ? characters.buttonCharacter1 : characters.buttonCharacter2);
        var paths = (ImmortalSelectViewController)WaitFor<ImmortalSelectView>().Controller;
        game.Tap(character == 0 ? paths.selectYujiButton : paths.selectZuociButton);
        var partners = (FemaleLeadSelectViewController)WaitFor<FemaleLeadSelectView>().Controller;
        ChoosePartner(partners);
        game.Tap(partners.gonextButtonn);
        var points = (AssignAttrViewController)WaitFor<AssignAttrView>().Controller;
        game.Tap(points.buttonRandomAssign);
        game.Tap(points.SoulContent.Children[0]);
        game.Tap(points.buttonEnter);
        WaitFor<MainView>();
    }

    /// <summary>Goes with the partner she is least close to, so that in turn every partner's story is seen and her gifts are given.</summary>
    private void ChoosePartner(FemaleLeadSelectViewController screen)
    {
        var model = QuenArchitecture.Interface.GetModel<PartnerModel>();
        int wanted = model.partnerDefines.Keys.OrderBy(id => model.partnerFavorability.GetValueOrDefault(id)).ThenBy(id => id).First();
        TapHead(screen.adapter.Node, screen.left, screen.right, wanted);
    }

    /// <summary>Taps a partner's head in a row of heads, paging one way and then the other to find her.</summary>
    private void TapHead(Node heads, Button back, Button on, int partner)
    {
        int pages = QuenArchitecture.Interface.GetModel<PartnerModel>().partnerDefines.Count;
        foreach (Button turn in (Button[])[on, back])
        {
            for (int page = 0; page <= pages; page++)
            {
                if (heads.Descendants(includeHidden: false).Select(node => node.Get<FemaleHead>())
                        .FirstOrDefault(head => head?.ID == partner && HeadlessGame.CanTap(head.btn)) is { } found)
                {
                    game.Tap(found.btn);
                    game.Step(2);
                    return;
                }

                if (!HeadlessGame.CanTap(turn))
                    break;
                game.Tap(turn);
                game.Run(1);
            }
        }
    }

    /// <summary>Plays the life to its end; false when it did not end within <see cref="MostSteps"/> or was left at <see cref="StopWhen"/>.</summary>
    public bool Play()
    {
        bool plotError = false;
        for (int step = 0; step < MostSteps && Open<FinishView>() is null && StopWhen?.Invoke() != true; step++)
        {
            game.Step(2);
            plotError |= PlotManager.Instance.PlotError;
            if (!Answer())
                Advance();
        }

        PlotErrors += plotError ? 1 : 0;
        return Open<FinishView>() is not null;
    }

    /// <summary>Takes the goods of an ended life once and follows the screens back to the home screen.</summary>
    public bool TakeGoods()
    {
        var finish = (FinishViewController)WaitFor<FinishView>().Controller;
        game.Tap(finish.buttonOnce);
        for (int step = 0; step < 50 && TopView() is not VitalSpiritView; step++)
        {
            game.Step(2);
            Answer();
        }

        return TopView() is VitalSpiritView;
    }

    /// <summary>Answers the dialog or event on top, if there is one.</summary>
    public bool Answer()
    {
        switch (TopView())
        {
            case SelectEventView choice:
                Note(choice);
                game.Tap(((SelectEventViewController)choice.Controller).listItemSelectEvent[ChoiceIndex(choice)].button);
                return true;
            case BuyItemView shop:
                Note(shop);
                // One purchase a visit: a shop that stays open after it would otherwise be bought from for ever.
                if (_shopBoughtFrom != shop && shop.Controller.Node.Descendants(includeHidden: false).FirstOrDefault(node => node.Name == "RootSelected") is { } buy
                    && HeadlessGame.PointOn(buy) != null)
                {
                    _shopBoughtFrom = shop;
                    game.Tap(buy);
                }
                else
                    game.Tap(((BuyItemViewController)shop.Controller).buttonClose);
                return true;
            case ConfirmGiveUpView giveUp:
                game.Tap(((ConfirmGiveUpViewController)giveUp.Controller).buttonConfirm);
                return true;
            case BattleView battle:
                Note(battle);
                game.Tap(((BattleReportController)battle.Controller).btnSure);
                return true;
            case RobSureView tribulation:
                Seen.Add("tribulation");
                if (Open<MainView>() is { Controller: MainViewController screen } && Newest(screen, covered: true) is { } row)
                    Note(row);
                game.Tap(((RobSureViewController)tribulation.Controller).btnSure);
                _door = PlotManager.Instance.IsInFuBen() ? PlotManager.Instance.CurPlotDefine?.ID ?? 0 : 0;
                return true;
            case ImmortalSelectTalentView talent:
                game.Tap(((ImmortalSelectTalentViewController)talent.Controller).selectTalentButton);
                return true;
            case GainsDialogView gains:
                game.Tap(((GainsDialogViewController)gains.Controller).sureButton);
                return true;
            case ActiveAchieveView achievement:
                game.Tap(((ActiveAchieveViewController)achievement.Controller).buttonConfirm);
                return true;
            case CommonSelectView question:
                game.Tap(((CommonSelectViewController)question.Controller).buttonSure);
                return true;
            case PushGiftView offer:
                game.Tap(((PushGiftViewController)offer.Controller).closeBtn1);
                return true;
            case CommonView message:
                game.Tap(((CommonViewController)message.Controller).btnSure);
                return true;
            case null or MainView:
                return false;
            default:
                // Banners and effects close by themselves.
                game.Run(0.5f);
                return true;
        }
    }

    private void Advance()
    {
        var screen = (MainViewController)Open<MainView>()!.Controller;
        foreach ((ItemFubenComponent dungeon, cfg.FubenType kind) in (ReadOnlySpan<(ItemFubenComponent, cfg.FubenType)>)
                 [(screen.GFFuben, cfg.FubenType.GF), (screen.ZFFuben, cfg.FubenType.ZF), (screen.FLFuben, cfg.FubenType.FL), (screen.DJFuben, cfg.FubenType.DJ)])
        {
            int id = PlotManager.Instance.CheckIsCanEnterFuben(kind);
            if (id > 0 && HeadlessGame.CanTap(dungeon.BtnFuben) && WorthTrying(id))
            {
                // The year's row stands in the story although the dungeon is entered before it is tapped on.
                if (Newest(screen) is { } row)
                    Note(row);
                Seen.Add(kind == cfg.FubenType.DJ ? "tribulation" : "dungeon");
                EventAges.Add(UserDataManager.Character.LifeCurr);
                game.Tap(dungeon.BtnFuben);
                _door = PlotManager.Instance.IsInFuBen() ? PlotManager.Instance.CurPlotDefine?.ID ?? 0 : 0;
                return;
            }
        }

        // The newest year is on top of the story; a tap on it shows the next.
        if (Newest(screen) is { } newest)
        {
            Note(newest);
            if (PlotManager.Instance.CurPlotDefine is { IsHaveEvent: true, TypeEvent: var type } && IsEvent(type))
                EventAges.Add(UserDataManager.Character.LifeCurr);
            (int Age, double Ms) step = TimedTap(game, newest.buttonItem);
            StepTimes?.Add(step);
        }
    }

    /// <summary>The row on top of the story; one that a dialog covers only when <paramref name="covered"/> is set.</summary>
    private static ItemMainPlot? Newest(MainViewController screen, bool covered = false) =>
        screen.transContentPlot.Children.FirstOrDefault(row => row.Active)?.Get<ItemMainPlot>() is { } newest && (covered || HeadlessGame.CanTap(newest.buttonItem))
            ? newest
            : null;

    /// <summary>Writes down the newest row once: the plot on top of the story is the one that it shows.</summary>
    private void Note(ItemMainPlot newest)
    {
        string text = newest.textContent.Text;
        if (Texts.Count > 0 && Texts[^1] == text)
            return;
        PlotManager story = PlotManager.Instance;
        cfg.Plot.PlotDefine? plot = story.CurPlotDefine;
        Texts.Add(text);
        TextAges.Add(UserDataManager.Character.LifeCurr);
        TextRows.Add(new ShownRow(plot?.ID ?? 0, IsYearly: plot is { Pid: 0 } && !story.IsInFuBen(), IsDoor: story.IsInFuBen() && plot?.ID == _door));
        // A place is looked for in the row as written, since an item filled into it may bear a place's name (归墟吞海阵).
        string written = plot?.Content.FirstOrDefault() ?? text;
        var character = UserDataManager.Character;
        bool early = story.PlotType == PlotManager.PLOTTYPE.PlotType1 && Places.Any(place => written.Contains(place.Key)
            && character.LifeCurr < Quen.Packer.Story.StoryFacts.HeardOf(place.Value, (int)character.gameDifficult));
        MentionsBeforeIntroduction += early || Introductions.Any(entry => text.Contains(entry.Key) && story.GetCountFilter(entry.Value) <= 0) ? 1 : 0;
        Truths?.Note(text, story.GetCountFilter);
    }

    /// <summary>
    /// Taps a row of the story, timing the release, the frame in which the story steps and saves; gives the age that it led to
    /// and the time.
    /// </summary>
    public static (int Age, double Ms) TimedTap(HeadlessGame game, Button row)
    {
        game.Press(HeadlessGame.PointOn(row.Node)!.Value);
        long start = Stopwatch.GetTimestamp();
        game.Release();
        return (UserDataManager.Character.LifeCurr, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    /// <summary>What a player does something in: the events that only lead on, or end, do not count.</summary>
    private static bool IsEvent(cfg.TypeEvent type) => type is cfg.TypeEvent.SelectAB or cfg.TypeEvent.SelectByAttrSingle or cfg.TypeEvent.FromSelfAttrHigh
        or cfg.TypeEvent.Battle or cfg.TypeEvent.EnterMultiBattle or cfg.TypeEvent.TreasureDrawCard or cfg.TypeEvent.Consumable;

    /// <summary>
    /// A dungeon that was left is tried again only once the character has grown a tenth stronger or some years have passed,
    /// as a player would not walk into the same defeat every year.
    /// </summary>
    private bool WorthTrying(int dungeon)
    {
        int age = UserDataManager.Character.LifeCurr, strength = Strength;
        if (_tries.TryGetValue(dungeon, out var last) && age < last.Age + RetryYears && strength * 10 < last.Strength * 11)
            return false;
        _tries[dungeon] = (age, strength);
        return true;
    }

    /// <summary>
    /// An option drawn by the seed of the pilot, in the story as in dungeons, among all the options the plot shows: the rows
    /// below the first are still sliding in when the dialog opens, and the tap waits for the one drawn.
    /// </summary>
    private int ChoiceIndex(SelectEventView choice)
    {
        // A choice lays out its options a frame after it opens; until then all four of its slots stand, or those of the last one.
        var options = 0;
        game.RunUntil(() => (options = ShownOptions(choice)) > 0, seconds: 5, what: "the choice shows its options");
        int taken = options > 1 ? Choices.Next(options) : 0;
        Answers.Add((taken, options));
        return taken;
    }

    /// <summary>The options the choice shows once its own plot is laid out; 0 before.</summary>
    private static int ShownOptions(SelectEventView choice)
    {
        if (choice.Param is not SelectEventViewParam { idPlotCurr: var id } || PlotManager.Instance.Plot?.GetOrDefault(id) is not { } plot
            || ((SelectEventViewController)choice.Controller).textContent.Text != (plot.Content.FirstOrDefault() ?? ""))
            return 0;
        int shown = ((SelectEventViewController)choice.Controller).listItemSelectEvent.Count(item => item.Node.ActiveInTree);
        return shown == Math.Min(plot.ListEvent.Count, ((SelectEventViewController)choice.Controller).listItemSelectEvent.Count) ? shown : 0;
    }

    /// <summary>The sum of the four attributes that fights are fought with.</summary>
    public static int Strength
    {
        get
        {
            AllAttrsCtrl attributes = UserDataManager.Character.AllAttrsCtrl;
            return attributes.GetFinalAttrValue(cfg.Role.AttrType.XW) + attributes.GetFinalAttrValue(cfg.Role.AttrType.TZ)
                + attributes.GetFinalAttrValue(cfg.Role.AttrType.WK) + attributes.GetFinalAttrValue(cfg.Role.AttrType.FK);
        }
    }

    private void Note(UIView view) => Seen.Add(view.GetType().Name);
}

/// <summary>A row that the story showed: its plot id, whether it was drawn for its year, and whether it opened a dungeon.</summary>
public readonly record struct ShownRow(int Plot, bool IsYearly, bool IsDoor);
