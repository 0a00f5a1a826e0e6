using Tolva.UI;

namespace Quen.Dev;

// The stage-rise offer at every stage of both companion beasts, each figure on its panel.
internal static partial class Showcase
{
    private const int PetStages = 6;

    /// <summary>Every stage but the crane's first, which the offer's own state already draws.</summary>
    private static IEnumerable<KeyValuePair<string, Action>> PetScreens() =>
        from beast in new[] { (Name: "Crane", Type: 1), (Name: "Fox", Type: 2) }
        from stage in Enumerable.Range(0, PetStages)
        where beast.Type != 1 || stage > 0
        select new KeyValuePair<string, Action>($"{nameof(ImmortalSelectTalentView)}.{beast.Name}{stage + 1}",
            () => OpenInLife<ImmortalSelectTalentView>(() => StageOffer(beast.Type, stage)).Forget());

    /// <summary>Takes the earlier stages' talents so that the offer is the one a player sees at that stage.</summary>
    private static UIViewParam StageOffer(int type, int index)
    {
        var immortal = QuenArchitecture.Interface.GetSystem<ImmortalSystem>();
        immortal.ConfirmImmortalType(type);
        List<cfg.Immortal.ImmortalCfg> stages = immortal.immortalCfgs[type];
        foreach (cfg.Immortal.ImmortalCfg taken in stages.Take(index))
            immortal.AddTalentToUserDataManager(taken.AddTal[0]);
        cfg.Immortal.ImmortalCfg stage = stages[index];
        return new ImmortalSelectTalentViewParam { immortalCfg = stage, talentID = stage.AddTal[0] };
    }
}
