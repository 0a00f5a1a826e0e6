using Tolva.Event;
using Tolva.Architecture;
using Tolva.UI;

namespace Quen.Tests.Screens;

/// <summary>A life in its first realm on the shipped tables, with the game waiting on the home screen behind it.</summary>
public abstract class ShippedLifeTest : IDisposable
{
    protected const int FirstRealm = 101;

    protected ShippedLifeTest()
    {
        UserDataManager.Instance.idCharacter = StaticHelper.freeCharacterID;
        Character.ResetValue();
        Character.PromotionCtrl.SetBirthPeriod(FirstRealm, true);
        PlotManager.Instance.ResetValue();
        Rules<BattleSystem>().InitBattleData();
    }

    protected TestGame Game { get; } = new();

    protected static GlobalUserData Character => UserDataManager.Character;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Game.Dispose();
    }

    protected static T Rules<T>() where T : class, ISystem => QuenArchitecture.Interface.GetSystem<T>();

    protected static T Model<T>() where T : class, IModel => QuenArchitecture.Interface.GetModel<T>();

    protected static int InBag(int id) => Rules<ItemBagSystem>().GetItemBagNumById(id);

    /// <summary>Opens a screen and waits until it can be used.</summary>
    protected TController Show<TView, TController>(UIViewParam? param) where TView : UIView where TController : UIController
    {
        UIManager.Instance.OpenView<TView>(param).Forget();
        return (TController)Game.WaitFor<TView>().Controller;
    }

    /// <summary>The toasts on screen.</summary>
    protected List<string> Toasts()
    {
        Game.Step(2);
        Node? toasts = Stage.Find(UISetting.Instance.toastAssetKey);
        return [.. Stage.FindAll<Label>().Where(label => toasts != null && label.Node.IsInside(toasts)).Select(label => label.Text)];
    }

    /// <summary>Counts the events of a type sent while the test runs.</summary>
    protected List<T> Heard<T>()
    {
        List<T> heard = [];
        TypeEventSystem.Global.Register<T>(heard.Add);
        return heard;
    }
}
