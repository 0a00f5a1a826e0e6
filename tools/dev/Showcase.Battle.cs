/*
 * Supplies the showcase entries for battles, the tribulation, item details and the character
 * sheet. Most go through LifeDialog, whose callback resets the character with EnterRealm, adds
 * what the view needs and returns its parameter, or null where none is passed. The InLife entries
 * instead act on the life that ShowLifeThen has played. All of them change the one shared
 * character, so the order of calls inside a callback matters.
 */
using Tolva.UI;

namespace Quen.Dev;

// The battle results, the tribulation, the run items' details and the character sheet, each over a life on the shipped tables.
internal static partial class Showcase
{
    /// <summary>
    /// Row ids of the shipped tables: Raincoat and Pot go to AddSoulItem, Breathing to the item bag
    /// and Talisman to AddFuLu. They have to stay in step with the tables.
    /// </summary>
    private const int Raincoat = 20103, Pot = 20102, Breathing = 30102, Talisman = 50101;

    private static IEnumerable<KeyValuePair<string, Action>> BattleScreens() =>
    [
        LifeDialog<BattleView>(() =>
        {
            // EnterRealm comes first because it resets the character; BearToWin then adds to the
            // fresh attributes.
            EnterRealm(period: 103);
            // The same 259 stands in realfinalHurt below. Change both together, or the body no
            // longer matches the damage that the account shows.
            BearToWin(finalHurt: 259);
            return new BattleViewParam
            {
                result = BattleSystem.Win,
                wuliEnemyHurt = 320, fashuEnemyHurt = 180, teshuEnemyHurt = 96, teshuType = (int)cfg.Role.AttrType.Huo, teshuRadio = 0.25f,
                realWuliHurt = 143, realFashuHurt = 88, realTeshuHurt = 61, realfinalHurt = 259, realwuliHDDerate = 40, realfashuHDDerate = 22,
            };
        }),
        // The account over the years of the life that fought, as the README shows it.
        new($"{nameof(BattleView)}.InLife", () => ShowLifeThen(_ =>
        {
            // EnterRealm would reset the life just played, so it is not called here, and the
            // sounds it would have silenced are handled directly.
            KeepQuietWhereSilent("SFX/Win.mp3", "SFX/Fail.mp3", "SFX/Interactive1.mp3");
            BearToWin(finalHurt: 38);
            UIManager.Instance.OpenView<BattleView>(new BattleViewParam
            {
                result = BattleSystem.Win, wuliEnemyHurt = 52, realWuliHurt = 38, realfinalHurt = 38, realwuliHDDerate = 14,
            }).Forget();
        }).Forget()),
        LifeDialog<BattleStepView>(() =>
        {
            EnterRealm(period: 102);
            return new BattleStepViewParam
            {
                data = new BattleData
                {
                    wuliEnemyHurt = 120, fashuEnemyHurt = 60, teshuEnemyHurt = 40, teshuType = (int)cfg.Role.AttrType.Lei, teshuRadio = 0.1f,
                    realWuliHurt = 74, realFashuHurt = 41, realTeshuHurt = 33, realFinalHurt = 131, realwuliHDDerate = 12, realfashuHDDerate = 6,
                },
            };
        }),
        LifeDialog<RobSureView>(() =>
        {
            EnterRealm(period: 102);
            return new RobSureViewParam();
        }),
        LifeDialog<RobberyEventView>(() =>
        {
            EnterRealm(period: 102);
            // The animation and sound names come from the row of the same realm that the character
            // was put in, so the two 102s belong together.
            cfg.PeriodDefine realm = CfgHelper.GetTables().Period[102];
            return new RobberyEventViewParam { animName = realm.RobberyName, soundName = realm.SoundName };
        }),
        // Over the life, where it falls on the hero.
        new("RobberyEventView.InLife", () => ShowLifeThen(_ =>
        {
            cfg.PeriodDefine realm = CfgHelper.GetTables().Period[102];
            UIManager.Instance.OpenView<RobberyEventView>(new RobberyEventViewParam { animName = realm.RobberyName, soundName = realm.SoundName }).Forget();
        }).Forget()),
        LifeDialog<SoulDetailedView>(() =>
        {
            EnterRealm(period: 103);
            // The same id is added three times, and the view then opens on that one id as a
            // carried artifact.
            for (int star = 0; star < 3; star++)
                Rules<GeneralSoulSystem>().AddSoulItem(Raincoat);
            return new SoulDetailedViewParam { ID = Raincoat, iType = SoulDetailedViewParam.Carried };
        }),
        LifeDialog<TreasureDetailedView>(() =>
        {
            EnterRealm(period: 102);
            // The view is opened with InBag, so the item is put in the bag first.
            ItemHelper.AddItem(Breathing, 1, true);
            return new TreasureDetailedViewParam { ID = Breathing, iType = TreasureDetailedViewParam.InBag };
        }),
        LifeDialog<TreasureBagView>(() =>
        {
            EnterRealm(period: 102);
            // The ids go straight into the model's list without passing through ItemHelper, and
            // the view gets no parameter.
            QuenArchitecture.Interface.GetModel<TreasureModel>().TreasureBagList.AddRange([30101, 30102, 30103, 30201, 30301]);
            return null;
        }),
        LifeDialog<RoleView>(() =>
        {
            EnterRealm(period: 104);
            // Attributes, artifacts and the talisman follow EnterRealm, whose reset comes before
            // anything is added to the character.
            UserDataManager.Character.AllAttrsCtrl.AddValue(cfg.Role.AttrType.WuliI, 95, "showcase");
            UserDataManager.Character.AllAttrsCtrl.AddValue(cfg.Role.AttrType.FaShuI, 42, "showcase");
            UserDataManager.Character.AllAttrsCtrl.AddValue(cfg.Role.AttrType.Huo, 15, "showcase");
            Rules<GeneralSoulSystem>().AddSoulItem(Pot);
            Rules<GeneralSoulSystem>().AddSoulItem(Raincoat);
            Rules<FuLuSystem>().AddFuLu(Talisman, 0);
            return null;
        }),
        LifeDialog<PromotionResultView>(() =>
        {
            EnterRealm(period: 104);
            return null;
        }),
    ];

    /// <summary>
    /// The entry is named after the view type alone, so a second entry for the same view needs a
    /// name of its own, as the InLife ones have.
    /// </summary>
    private static KeyValuePair<string, Action> LifeDialog<T>(Func<UIViewParam?> param) where T : UIView => new(typeof(T).Name, () => OpenOverLife<T>(param).Forget());

    /// <summary>A character of the first path, born into a realm.</summary>
    private static void EnterRealm(int period)
    {
        // Sounds are dealt with before the dialog opens, and the list covers the different dialogs
        // that share this method.
        KeepQuietWhereSilent("SFX/Win.mp3", "SFX/Fail.mp3", "SFX/Interactive1.mp3", "SFX/Tribulation.mp3", "SFX/Administrator Up.mp3");
        UserDataManager.Instance.idCharacter = StaticHelper.freeCharacterID;
        GlobalUserData character = UserDataManager.Character;
        character.ResetValue();
        // The realm is set after ResetValue, so that the reset cannot undo it.
        character.PromotionCtrl.SetBirthPeriod(period, true);
        PlotManager.Instance.ResetValue();
        Rules<BattleSystem>().InitBattleData();
    }

    /// <summary>A body that bears the damage of a won battle: the limit beside the damage, which decides the win, is at least as high.</summary>
    private static void BearToWin(int finalHurt)
    {
        AllAttrsCtrl attrs = UserDataManager.Character.AllAttrsCtrl;
        int perPoint = CfgHelper.GetVertical().ParamBattleFail;
        // Rounds the division up, then takes off what the body already has. If a point bore 10
        // damage, 259 would need (259 + 9) / 10 = 26 points, and a body with 20 would lack 6.
        // perPoint must not be zero.
        int lacking = (finalHurt + perPoint - 1) / perPoint - attrs.GetFinalAttrValue(cfg.Role.AttrType.TZ);
        // A body that is already strong enough keeps its value; points are never taken away.
        if (lacking > 0)
            attrs.AddValue(cfg.Role.AttrType.TZ, lacking, "showcase");
        // Battle data is set up again after the attribute may have changed, since EnterRealm did
        // so before the change and the InLife entry does not call EnterRealm.
        Rules<BattleSystem>().InitBattleData();
    }

    /// <summary>A sound that is not made yet would stop the drawing with an error; it is drawn all the same, without it.</summary>
    private static void KeepQuietWhereSilent(params string[] keys)
    {
        // A key that loads keeps its real sound; only a missing one is replaced, by a clip holding
        // a single 0.
        foreach (string key in keys.Where(key => Content.Load(key) is null))
            Content.Replace(key, new AudioClip([0], channels: 1, AudioMixer.SampleRate));
    }

    private static T Rules<T>() where T : class, Tolva.Architecture.ISystem => QuenArchitecture.Interface.GetSystem<T>();
}
