/*
 * Checks the Welkin map, a chain of nodes grouped in layers, where raising the current node leads
 * to the next. Tests give the price, call UpLevelById and read the current node, the layer, the
 * node status or the refresh events. Node rows, prices and bonuses come from ProgressionTables,
 * and a current ID of -1 means that the chain is finished.
 */
using Tolva.Event;
using AttrType = cfg.Role.AttrType;

namespace Quen.Tests.Progression;

public sealed class WelkinTests : ProgressionTest
{
    private static WelkinSystem Welkin => Rules<WelkinSystem>();

    [Fact]
    public void TheMapIsWalkedNodeByNodeAndLayerByLayer()
    {
        Give(TreeExp, 5);
        // The price also includes one Points, which is missing, so the node stays and the 5
        // TreeExp are not touched.
        Welkin.UpLevelById(100101);
        Assert.Equal((100101, 5), (Welkin.GetCurId(), Held(TreeExp)));

        Give(Points, 1);
        var walked = new List<(int, int)>();
        // The limit of 9 ends the loop when a node fails to advance; the comparison with the four
        // expected nodes then fails instead of the test hanging.
        while (Welkin.GetCurId() is var id and not -1 && walked.Count < 9)
        {
            walked.Add((Welkin.GetCurTopIndex().index, id));
            if (id == 100201)
            {
                Assert.Equal(WelkinLevelStatus.Lock, Welkin.GetWelkinNodeById(id)!.WelkinLevelStatus);
                // This is the spirit level that 100201 asks for. Setting it changes the status at
                // once, without an event or reload.
                Model<VitalSpiritModel>().Level = 3;
            }
            Assert.Equal(WelkinLevelStatus.UnLock, Welkin.GetWelkinNodeById(id)!.WelkinLevelStatus);
            Welkin.UpLevelById(id);
        }

        Assert.Equal([(0, 100101), (0, 100102), (1, 100201), (1, 100202)], walked);
        Assert.Equal((false, 1), Welkin.GetCurTopIndex());
        Assert.Equal((0, 0), (Held(TreeExp), Held(Points)));

        // The first gate is a plain node: its bonus is previewed but not given.
        Welkin.DoAllActivateNodeEffect();
        Assert.Equal((8, 108), (Final(AttrType.XW), Welkin.GetCurActivateAttrDict()[AttrType.XW]));
    }

    [Fact]
    public void OnlyANodeThatBecomesActiveMovesTheMapOnOrGlows()
    {
        var heard = new List<(int, bool, bool, string?)>();
        TypeEventSystem.Global.Register<WelkinNoedRefreshEvent>(e =>
        {
            // Refresh events with node 0 name no single node and are left out.
            if (e.NodeId != 0)
                heard.Add((e.NodeId, e.IsNeedCreate, e.IsPlayEffect, e.Str));
        });
        Give(TreeExp, 5);
        Give(Points, 1);

        // The screen would not offer a locked node; raised anyway, it stays locked.
        Welkin.UpLevelById(100201);
        Welkin.UpLevelById(100101);
        Welkin.UpLevelById(100102);

        // The refused node still sends an event with the success text, so only the two flags tell
        // it apart. 100101 glows inside its layer, while 100102 ends the layer and asks for the
        // next one to be created.
        Assert.Equal([(100201, false, false, "修炼成功"), (100101, false, true, "修炼成功"), (100102, true, false, "突破成功")], heard);
    }

    [Fact]
    public void ASavedNodeThatTheTableLacksIsKeptAndIgnored()
    {
        Model<WelkinModel>().WelkinNodeLevelDict[7] = 1;
        Model<WelkinModel>().SaveData();

        Game.Restart();

        Assert.Null(Welkin.GetWelkinNodeById(7));
        // The map starts at its first node as if nothing were saved, but the entry stays in the
        // record.
        Assert.Equal((100101, 1), (Welkin.GetCurId(), Model<WelkinModel>().WelkinNodeLevelDict[7]));
    }
}
