using System.Globalization;
using AttrType = cfg.Role.AttrType;

namespace Quen;

/// <summary>The signed-in account, the remote switches, and the small rules that many screens and systems share.</summary>
public static partial class StaticHelper
{
    public const string freePath = "Xian/";
    public const string rulePath = "Mo/";
    public const int freeCharacterID = 1001;
    public const int ruleCharacterID = 1002;

    public static string uid = "";
    public static string authId = "";
    public static AuthSource authSource = AuthSource.Visitor;

    /// <summary>Redeem codes are offered.</summary>
    public static bool BredeemCode;

    /// <summary>This player gets ad rewards without a video.</summary>
    public static bool BFreeAD;

    /// <summary>Purchases are offered.</summary>
    public static bool IsPay;

    /// <summary>The month and forever cards are offered.</summary>
    public static bool BmonthCard;

    public enum enumLogType { Log, Warn, Error }

    /// <summary>An attribute with its place in a list and its value, for picking the highest.</summary>
    public readonly record struct SortAttr(cfg.Role.AttrType typeAttr, int index, int typeValue);

    public static TalentCtrl talentCtrl { get; private set; } = new();

    /// <summary>The account id as the cloud takes it.</summary>
    public static int UserId => int.Parse(uid, CultureInfo.InvariantCulture);

    public static void SetUserInfo(LoaderInfo info) =>
        (uid, authId, authSource) = (info.userId.ToString(CultureInfo.InvariantCulture), info.authId, info.authSource);

    /// <summary>Ends the life; <paramref name="isLifeOver"/> tells that it was of old age.</summary>
    public static void DeadAction(bool isLifeOver)
    {
        UserDataManager.Character.IsDead = true;
        PlaySound("SFX/Die.mp3");
        UIManager.Instance.OpenView<FinishView>(new FinishViewParam { finishViewParam = [false, isLifeOver] }).Forget();
    }

    /// <summary>Asks whether to resume or discard an interrupted life, if there is one.</summary>
    public static void ContinueGame()
    {
        var storage = QuenArchitecture.Interface.GetSystem<GameStorageSystem>();
        if (!storage.IsHasData())
            return;
        UIManager.Instance.OpenView<CommonSelectView>(
            new CommonSelectViewParam { Content = "有上次轮回数据，是否继续，取消会清除上次数据", ActionSure = Resume, ActionCancel = Discard }).Forget();

        void Resume()
        {
            storage.LoadData();
            UIManager.Instance.CloseView<VitalSpiritView>();
            UIManager.Instance.OpenView<MainView>(new MainViewParam { IsCache = true }).Forget();
        }

        // A life that cannot be cleared would be offered again and again, and no new one could start: the player is told why.
        void Discard()
        {
            QuenArchitecture.Interface.GetSystem<ItemBagSystem>().initEachGame();
            try
            {
                storage.DeleteData();
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                string folder = QuenArchitecture.Interface.GetUtility<IGameSave>().GetDirectory();
                Log.Error($"The saved life in {folder} cannot be cleared: {error.Message}");
                SaveTrouble.Tell(string.Format(SaveTrouble.FailedClear, folder));
            }
        }
    }

    public static bool IsMo() => UserDataManager.Instance.idCharacter == ruleCharacterID;

    public static cfg.LockCfg? GetLockCfg(int id) => CfgHelper.GetTables().Lock.GetOrDefault(id);

    public static int ExtraAdd1ByTalentAttrPlus(AttrType attrType) => talentCtrl.ExtraAdd1ByTalentAttrPlus(attrType);

    public static int ExtraAdd1ByTalentAttrMinus(AttrType attrType) => talentCtrl.ExtraAdd1ByTalentAttrMinus(attrType);

    public static float CalcRadioGeneralRefreshStone() => talentCtrl.CalcRadioGeneralRefreshStone();

    public static float CalcAOrSRadioStone(cfg.TypeQuality quality) => talentCtrl.CalcAOrSRadioStone(quality);

    /// <summary>Hears the diagnostics of the rules. Nothing listens in the game; tools and tests may.</summary>
    public static event Action<string, enumLogType>? Diagnosed;

    public static void DebugGreen(string debugInfo, enumLogType logType = enumLogType.Log) => Diagnosed?.Invoke(debugInfo, logType);
}
