namespace Quen;

// The permanent collection: levels, what they cost and how they grow an artifact's attributes.
public sealed partial class GeneralSoulSystem
{
    // Copies of the table's level-1 values, so that growing them again after a cloud download starts from the beginning.
    private readonly Dictionary<int, List<cfg.Role.AddAttr>> _grownAttrs = [];

    /// <summary>The artifact's attributes at its permanent level; the list is live and grows with <see cref="UpSoulLevel"/>.</summary>
    public List<cfg.Role.AddAttr> getSoulCurBaseAttrs(int id) => _grownAttrs.GetValueOrDefault(id) ?? [];

    public void UpSoulLevel(int id, int curLevel, int preLevel)
    {
        foreach (var attr in getSoulCurBaseAttrs(id))
        {
            for (var level = preLevel; level < curLevel; level++)
                attr.Value = (int)MathF.Ceiling(attr.Value + attr.Value * Constants.SoulBaseAttrPercentage);
        }
    }

    /// <summary>The pieces that leaving this level costs; -1 when the table has no such level.</summary>
    public int getCurLevelNeedNum(int level) => Tables.SoulUpLevel.GetOrDefault(level)?.NeedSoul ?? -1;

    /// <summary>The highest level that the held pieces pay for, and its cost; (0, 0) when they pay for none.</summary>
    public (int level, int pieces) GetCanUpMaxLevel(int pieceId, int curLevel)
    {
        var held = Held(pieceId);
        var reach = (level: 0, pieces: 0);
        foreach (var row in Tables.SoulUpLevel.DataList.Skip(curLevel - 1))
        {
            if (held <= 0 || row.Level >= Constants.MaxSoulLevel || reach.pieces + row.NeedSoul > held)
                break;
            reach = (row.Level + 1, reach.pieces + row.NeedSoul);
        }
        return reach;
    }

    /// <summary>Raises every artifact as far as its own pieces allow; false when none could rise.</summary>
    public bool UpAllLeve()
    {
        var anyCouldRise = false;
        // The levels and the pieces they cost are one grant, so that no kill keeps both: pieces used up leave the bag with a
        // save of their own.
        Grants.Give(null, () =>
        {
            foreach (var row in Tables.SoulBase.DataList)
            {
                var current = Model.getSoulLevel(row.ID);
                var (level, pieces) = GetCanUpMaxLevel(row.PieceID, current);
                if (level > 0)
                {
                    // The level first: the red dots look at it while the pieces are spent.
                    UpSoulLevel(row.ID, level, current);
                    Model.setSoulLevel(row.ID, level, false);
                    ItemHelper.UseItem(row.PieceID, pieces, false);
                    anyCouldRise = true;
                }
            }

            ItemHelper.SaveData();
            Model.SaveData();
        });
        TypeEventSystem.Global.Send(new SoulRefreshEvent());
        return anyCouldRise;
    }

    /// <summary>True for the pieces of an artifact that has reached the highest level.</summary>
    public bool IsPieceOfMaxedSoul(int pieceId) =>
        Tables.SoulBase.DataList.Any(row => row.PieceID == pieceId && Model.getSoulLevel(row.ID) >= Constants.MaxSoulLevel);

    public List<SoulItemData> getSoulListByQuality(int quality) =>
        [
            .. RowsOfQuality((cfg.TypeQuality)quality)
                .Select(row => new SoulItemData
                {
                    SoulID = row.ID,
                    Name = row.ItemID_Ref!.Name,
                    Level = Model.getSoulLevel(row.ID),
                    IconRes = row.ItemID_Ref.Icon,
                    Quality = quality,
                })
                .OrderByDescending(soul => soul.Level)
                .ThenByDescending(soul => Held(soul.SoulID)),
        ];

    public List<CategoryTreasureModel> GetCategoryModel() =>
        [
            .. GetCategoryModel((int)cfg.TypeQuality.SS, "混沌至宝"),
            .. GetCategoryModel((int)cfg.TypeQuality.S, "先天灵宝"),
            .. GetCategoryModel((int)cfg.TypeQuality.A, "灵宝"),
            .. GetCategoryModel((int)cfg.TypeQuality.B, "法器"),
        ];

    /// <summary>A list of the one category of that quality.</summary>
    public List<CategoryTreasureModel> GetCategoryModel(int quality, string name)
    {
        var category = new CategoryTreasureModel { name = name };
        category.items.AddRange(
            getSoulListByQuality(quality).Select((soul, i) => new CellTreasureModel { SoulItemData = soul, ParentCategory = category, Id = i })
        );
        return [category];
    }

    private void GrowAllToTheirLevels()
    {
        foreach (var row in Tables.SoulBase.DataList)
        {
            _grownAttrs[row.ID] = [.. row.BaseEffect.Select(attr => new cfg.Role.AddAttr { Type = attr.Type, Value = attr.Value })];
            UpSoulLevel(row.ID, Model.getSoulLevel(row.ID), 1);
        }
    }
}
