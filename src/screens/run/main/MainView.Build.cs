/*
 * Keeps the equipment slots on the main view in step with the models of artifacts, techniques,
 * formations and talismans. The init methods clear the slots and refill them from the models.
 * GetByPlotGains sorts a gained item by its type; the handler then reserves a slot, tells the
 * system and draws the icon when the flight ends, or puts the item in the bag. Artifact places
 * carry their own isOccupy mark, while technique and formation slots are reserved in the incoming
 * sets and otherwise count as free when their Root node has no children. The remove methods clear
 * both the slot and the system.
 */
namespace Quen;

// The kit of the life on screen: artifact places, technique, formation and talisman slots, and where gained items go.
public sealed partial class MainView
{
    /// <summary>
    /// These numbers serve as item types, as keys of TabStatusDict and as tabs of the run bag,
    /// where they index BagTabs; tab 0 lists everything. They must change together.
    /// </summary>
    private const int ArtifactKind = 1, TechniqueKind = 2, FormationKind = 3, TalismanKind = 4;
    private static readonly List<string> BagTabs = ["全部", "法宝", "功法", "阵法", "符箓"];

    private readonly List<ItemMainSoulPlace> listItemSoulPlace = [];

    // Slots that a flying item is on its way to: they count as taken, so a second gain finds the next one.
    private readonly HashSet<int> _incomingTechniques = [], _incomingFormations = [];
    private int _gFGiveTalentId;

    private GeneralSoulModel Souls => this.GetModel<GeneralSoulModel>();
    private GeneralSoulSystem SoulSystem => this.GetSystem<GeneralSoulSystem>();
    private ItemBagSystem Bag => this.GetSystem<ItemBagSystem>();

    /// <summary>
    /// The tab names are copied into a new list, so a view that changes its list leaves BagTabs as
    /// it is.
    /// </summary>
    public static void OpenRunBag(int tab) =>
        UIManager.Instance.OpenView<ItemBagView>(new ItemBagViewParam { iType = 2, iTab = tab, TabTexts = [.. BagTabs] }).Forget();

    public void initSoulUI()
    {
        controller.transContentSoulPlace.DestroyChildren();
        listItemSoulPlace.Clear();
        for (int id = 1; id <= MainViewController.ArtifactPlaces; id++)
        {
            var place = controller.soulPlaceTemplate.Instantiate(controller.transContentSoulPlace);
            place.Node.Active = true;
            // Ids start at 1 but list positions at 0, so place 1 is listItemSoulPlace[0]. The id
            // must be set before ShowPlaceUI, which looks up the unlock row by it, and
            // setSelectSoul later needs the resulting isUnLock.
            place.idPlace = id;
            place.ShowPlaceUI();
            listItemSoulPlace.Add(place);
        }
        setSelectSoul();
    }

    public void setSelectSoul()
    {
        // With IsCache set, the model already holds the carried artifacts, so they are only drawn,
        // in the order of the dictionary, until no open place is left. AddSoulItem is not called
        // for them.
        if (IsCache)
        {
            foreach (int id in Souls.CharacterSoulsDict.Keys)
            {
                int place = getSoulEmptyPlace(true);
                if (place < 0)
                    break;
                if (SoulSystem.getSoulBaseCfg(id) is { } data)
                    setSoulItem(data, place);
            }
            return;
        }
        int chosen = SoulSystem.curSelectId;
        if (SoulSystem.getSoulBaseCfg(chosen) is not { } soul)
            return;
        // The chosen artifact is added to the system before it is drawn, because ShowUI reads its
        // level and stars from the model. It stays added even if no place is free to show it.
        SoulSystem.AddSoulItem(chosen);
        int free = getSoulEmptyPlace(true);
        if (free >= 0)
            setSoulItem(soul, free);
    }

    public void initZhenFaAndFuLuUI()
    {
        ClearChildren(controller.ZhenFaPlace, FormationKind);
        ClearChildren(controller.FuLuPlace, TalismanKind);
        foreach (var (slot, id) in this.GetModel<ZhenFaModel>().CharacterZhenFaDict)
            setPropItem(id, slot);
        foreach (var (slot, id) in this.GetModel<FuLuModel>().CharacterFuLuDict)
            setPropItem(id, slot);
    }

    /// <summary>
    /// The technique slots are emptied in both cases, but filled from the model only when IsCache
    /// is set.
    /// </summary>
    public void initTreasureUI()
    {
        ClearChildren(controller.TreasurePlace, TechniqueKind);
        if (!IsCache)
            return;
        foreach (var (slot, id) in this.GetModel<TreasureModel>().CharacterTreasureDict)
            setTreaseItem(id, slot);
    }

    public void ClearChildren(Node[] places, int type)
    {
        // Besides emptying the slots, this binds their buttons, so it has to run before a tap on
        // an empty slot can open the bag.
        foreach (Node place in places)
        {
            Node add = place.Find("Add")!;
            place.Find("Image")!.Get<Button>()!.SetListener(() =>
            {
                // Read at the time of the tap, so a later change of the add mark by
                // OnItemBagInsideTabEvent takes effect without binding the button again.
                if (add.Active)
                    OpenRunBag(type);
            });
            place.Find("Root")!.DestroyChildren();
        }
        // Reservations belong to the slots that were just emptied; one left behind would make
        // FirstEmpty skip a free slot. Talismans have no such set.
        if (type is TechniqueKind)
            _incomingTechniques.Clear();
        else if (type is FormationKind)
            _incomingFormations.Clear();
    }

    public void RefreshSoulPlace() => listItemSoulPlace.ForEach(place => place.ShowPlaceUI());

    public void OnItemBagInsideTabEvent(ItemBagInsideTabEvent _)
    {
        var tabs = Bag.TabStatusDict;
        ShowAdd(controller.TreasurePlace, tabs.GetValueOrDefault(TechniqueKind));
        ShowAdd(controller.FuLuPlace, tabs.GetValueOrDefault(TalismanKind));
        ShowAdd(controller.ZhenFaPlace, tabs.GetValueOrDefault(FormationKind));
        // An artifact place also has to be unlocked, which the other three kinds of slot do not
        // ask for.
        foreach (ItemMainSoulPlace place in listItemSoulPlace)
            place.AddObj.Active = tabs.GetValueOrDefault(ArtifactKind) && place.isUnLock;

        static void ShowAdd(Node[] places, bool show)
        {
            foreach (Node place in places)
                place.Find("Add")!.Active = show;
        }
    }

    /// <summary>A gained item goes to its slot, with a flight, or else to the run bag; none is ever lost.</summary>
    public void GetByPlotGains(int ID)
    {
        // An id without an item row, or with a type outside these four, matches no case and
        // nothing happens.
        switch (ItemHelper.GetItemCfg(ID)?.Type)
        {
            case ArtifactKind: createSoulItem(ID); break;
            case TechniqueKind: onTreasureByPlotGains(ID); break;
            case FormationKind: GetZhenFaByPlotGains(ID); break;
            case TalismanKind: GetFuLuByPlotGains(ID); break;
        }
    }

    public void createSoulItem(int Id)
    {
        // A new artifact needs a free place; one that is already carried gains on the place it
        // has, or goes to the bag.
        bool carried = Souls.IsHasSoulById(Id);
        if (!carried)
        {
            // This already marks the place as taken, so a second artifact gained during the flight
            // finds the next one.
            int place = getSoulEmptyPlace(true);
            if (place < 0 || SoulSystem.getSoulBaseCfg(Id) is not { } data)
            {
                ToBag(Id, "物品进入储物袋");
                return;
            }
            SoulSystem.AddSoulItem(Id);
            FlyAndSetToUI(listItemSoulPlace[place].Node, () => setSoulItem(data, place));
            return;
        }
        // Go by the use here and not by the name: true sends the item to the bag with the toast
        // that its stars are full.
        if (Souls.IsCanSoulUpStar(Id))
        {
            ToBag(Id, "该法宝已满星,物品进入储物袋");
            return;
        }
        foreach (ItemMainSoulPlace place in listItemSoulPlace.Where(place => place.itemMainTreasure?.Data?.ID == Id))
        {
            ItemMainSoul widget = place.itemMainTreasure!;
            // ShowUI reads the level and the stars from the model when it runs, so the widget
            // needs no new data for the gain.
            FlyAndSetToUI(place.Node, widget.ShowUI);
        }
        SoulSystem.AddSoulItem(Id);
    }

    public void onTreasureByPlotGains(int id)
    {
        int place = GetTreasureEmptyPlace();
        // A technique that is already held goes to the bag even when a slot is free, so it does
        // not fill two slots.
        if (this.GetSystem<TreasureSystem>().checkHasTreasure(id) || place < 0)
        {
            ToBag(id, "功法已放入背包");
            return;
        }
        // Reserved before the flight, since the Root node stays empty until the icon is drawn. The
        // system learns of the technique at once, so the model can be ahead of the screen for the
        // length of the flight.
        _incomingTechniques.Add(place);
        this.GetSystem<TreasureSystem>().AddTreasure(id, place);
        FlyAndSetToUI(controller.TreasurePlace[place], () =>
        {
            // From here on the icon under Root marks the slot as taken. The reservation has to go,
            // or the slot would still count as full after the technique is removed.
            _incomingTechniques.Remove(place);
            setTreaseItem(id, place);
        });
    }

    public void GetZhenFaByPlotGains(int ZhenFaId)
    {
        int place = GetEmptyPlace(FormationKind);
        if (place < 0)
        {
            ToBag(ZhenFaId, "阵法道具已放入背包");
            return;
        }
        // Asked before AddZhenFa, because afterwards a formation that was just placed could not be
        // told from one that was equipped before.
        bool equipped = this.GetSystem<ZhenFaSystem>().checkHasZhenFa(ZhenFaId);
        this.GetSystem<ZhenFaSystem>().AddZhenFa(ZhenFaId, place);
        // The system puts a formation that is equipped already into the bag; the slot stays free then.
        if (equipped)
            return;
        _incomingFormations.Add(place);
        FlyAndSetToUI(controller.ZhenFaPlace[place], () =>
        {
            _incomingFormations.Remove(place);
            setPropItem(ZhenFaId, place);
        });
    }

    /// <summary>
    /// A gained talisman goes to the bag and not to a slot, so no flight is started.
    /// </summary>
    public void GetFuLuByPlotGains(int FuLuId) => ToBag(FuLuId, "符箓道具已放入背包");

    /// <summary>The first unlocked artifact place that is free; <paramref name="b"/> marks it taken.</summary>
    public int getSoulEmptyPlace(bool b)
    {
        // A reserved place has isOccupy set but no widget yet, and a filled one has both, so
        // removal must reset both. The result is a position in the list, or -1 when no place fits.
        int index = listItemSoulPlace.FindIndex(place => place.isUnLock && !place.isOccupy && place.itemMainTreasure == null);
        if (index >= 0)
            listItemSoulPlace[index].isOccupy = b;
        return index;
    }

    public int GetTreasureEmptyPlace() => FirstEmpty(controller.TreasurePlace, _incomingTechniques);

    public int GetEmptyPlace(int iType) => iType switch
    {
        FormationKind => FirstEmpty(controller.ZhenFaPlace, _incomingFormations),
        TalismanKind => Math.Max(0, FirstEmpty(controller.FuLuPlace, [])),
        _ => -1,
    };

    public void setSoulItem(cfg.GeneralSoul.SoulBaseCfg data, int emptyPlace, bool Cache = false)
    {
        ItemMainSoulPlace place = listItemSoulPlace[emptyPlace];
        var widget = controller.soulTemplate.Instantiate(place.goRootUnLock);
        widget.Node.Active = true;
        // Data must be set before ShowUI, which returns without drawing while it is null.
        widget.Data = data;
        widget.ShowUI();
        place.itemMainTreasure = widget;
        place.isOccupy = true;
    }

    public void setTreaseItem(int treasureId, int index, bool Cache = false)
    {
        if (this.GetSystem<TreasureSystem>().getTreasCfgById(treasureId) is null || ItemHelper.GetItemCfg(treasureId) is not { } item)
            return;
        // The slot is not cleared first, unlike in setPropItem, so the caller has to pass one that
        // is empty or an old icon stays beside the new one.
        FillIcon(controller.TreasurePlace[index], item, () => onTipsTreasureClick(treasureId));
    }

    public void setPropItem(int Id, int index, bool Cache = false)
    {
        if (ItemHelper.GetItemCfg(Id) is not { } item)
            return;
        // Formations and talismans alone have slots here; another type gives null and is ignored,
        // as is an index outside the slots.
        Node[]? places = item.Type switch
        {
            FormationKind => controller.ZhenFaPlace,
            TalismanKind => controller.FuLuPlace,
            _ => null,
        };
        if (places is null || index < 0 || index >= places.Length)
            return;
        if (item.Type == TalismanKind)
        {
            Figure talisman = controller.FLSkeleton;
            talisman.Node.Active = true;
            talisman.Reinitialize();
            // The item's icon name doubles as the name of the animation that the talisman figure
            // loops.
            talisman.Play(item.Icon, loop: true);
        }
        // The old icon goes first, so an item set on a filled slot replaces it.
        places[index].Find("Root")!.DestroyChildren();
        FillIcon(places[index], item, () => onTipsTreasureClick(Id));
    }

    public void onTipsTreasureClick(int treasureId) =>
        UIManager.Instance.OpenView<TreasureDetailedView>(new TreasureDetailedViewParam { ID = treasureId, iType = 1 }).Forget();

    public void onShowSoulItem(BuyItemEvent sender) => createSoulItem(sender.SoulId);

    public void removeSoulItem(SoulDetailedEvent sender)
    {
        // The widget, the mark and the reference are all dropped; getSoulEmptyPlace would pass
        // over the place if either of the last two stayed.
        foreach (ItemMainSoulPlace place in listItemSoulPlace.Where(place => place.isOccupy && place.itemMainTreasure?.Data?.ID == sender.SoulId))
        {
            place.goRootUnLock.DestroyChildren();
            place.isOccupy = false;
            place.itemMainTreasure = null;
        }
    }

    public void RemoveByIdGains(TreasureDetailedEvent sender)
    {
        // Artifacts have no case here, because removeSoulItem takes them off on an event of their
        // own.
        switch (ItemHelper.GetItemCfg(sender.Id)?.Type)
        {
            case TechniqueKind: removeTreasureItem(sender.Id, sender.index); break;
            case FormationKind or TalismanKind: removeItem(sender.Id, sender.index, ItemHelper.GetItemCfg(sender.Id)!.Type); break;
        }
    }

    public void removeTreasureItem(int Id, int index)
    {
        var techniques = this.GetSystem<TreasureSystem>();
        if (!techniques.checkHasTreasure(Id))
            return;
        // An index outside the slots skips the drawing part, but the technique is still removed
        // from the system.
        if (index >= 0 && index < controller.TreasurePlace.Length)
            controller.TreasurePlace[index].Find("Root")!.DestroyChildren();
        techniques.RemoveTreasure(Id);
    }

    public void removeItem(int Id, int index, int itemType)
    {
        // An item that is not equipped is left alone, so slot and system change together or not at
        // all.
        if (itemType == TalismanKind && this.GetSystem<FuLuSystem>().checkHasFuLu(Id))
        {
            controller.FLSkeleton.Node.Active = false;
            EmptyRoot(controller.FuLuPlace, index);
            this.GetSystem<FuLuSystem>().RemoveFuLu(Id);
        }
        else if (itemType == FormationKind && this.GetSystem<ZhenFaSystem>().checkHasZhenFa(Id))
        {
            EmptyRoot(controller.ZhenFaPlace, index);
            this.GetSystem<ZhenFaSystem>().RemoveZhenFa(Id);
        }
    }

    /// <summary>After a battle an equipped talisman that the bag still holds is used up.</summary>
    public void CheckFuLuStatus()
    {
        // The loop runs over a copy, because removeItem takes the talisman out of the system, and
        // changing a dictionary while it is enumerated can throw.
        foreach (var (slot, id) in this.GetModel<FuLuModel>().CharacterFuLuDict.ToList())
        {
            if (id == SlotModel.Empty || ItemHelper.GetItem(id) is null)
                continue;
            Bag.RemoveBagById(id);
            removeItem(id, slot, TalismanKind);
        }
    }

    public void onClickBagBtn() => OpenRunBag(0);

    public void onClickBagLockBtn() => UIManager.Instance.OpenView<CommonView>(new CommonViewParam { content = "处于连续战斗中不可打开背包" }).Forget();

    public void OnGFGiveTalentEvent(GFGiveTalentEvent gFGiveTalentEvent)
    {
        // The event only keeps the talent and shows or hides the button; the text is looked up
        // when the button is tapped.
        _gFGiveTalentId = gFGiveTalentEvent.talentId;
        controller.BtnGFGiveTalent.SetActive(gFGiveTalentEvent.isActive);
    }

    public void OnBtnGFGiveTalentClick()
    {
        if (Tables.Talent.GetOrDefault(_gFGiveTalentId) is not { } talent)
            return;
        ShowPopup(new Vector2(0, 0));
        controller.textTalent.Text = talent.Name;
        controller.textTalentDesc.Text = talent.Desc;
    }

    private void ToBag(int id, string toast)
    {
        Bag.AddBagById(id, 1);
        UIManager.Instance.ShowToast(toast);
    }

    private static int FirstEmpty(Node[] places, HashSet<int> incoming)
    {
        for (int i = 0; i < places.Length; i++)
        {
            // With slot 0 filled and slot 1 awaiting a flight, the result is 2; with no slot left
            // it is -1.
            if (!incoming.Contains(i) && places[i].Find("Root")!.Children.Count == 0)
                return i;
        }
        return -1;
    }

    private static void EmptyRoot(Node[] places, int index)
    {
        if (index >= 0 && index < places.Length)
            places[index].Find("Root")!.DestroyChildren();
    }

    private void FillIcon(Node place, cfg.item.ItemCfg item, Action onTap)
    {
        Node icon = controller.slotIconTemplate.Instantiate(place.Find("Root"));
        icon.Active = true;
        icon.Get<Image>()!.Sprite = Content.Sprite($"CommonAtlas/Daoju_Di_1_{(int)item.Quality}");
        // An item without an atlas name gets no picture, and only the frame of its quality shows.
        icon.Find("Icon")!.Get<Image>()!.Sprite = string.IsNullOrWhiteSpace(item.AltasName) ? null : Content.Sprite($"{item.AltasName}/{item.Icon}");
        icon.Get<Button>()!.SetListener(onTap);
    }
}
