namespace Quen;

// The landscape behind the hero: the far and near layers that scroll for ever, and the map figure of the kind of life.
public sealed partial class MainView
{
    private Figure? _curRoleMapSkeleton;

    public void SetBG()
    {
        MainViewController c = controller;
        (Sprite? far, Sprite? near, Figure? map) = Story.PlotType switch
        {
            PlotManager.PLOTTYPE.PlotType1 when UserDataManager.Instance.idCharacter == StaticHelper.freeCharacterID => (c.SPWenGuanBG, c.SPWenGuanGrass, c.SkeletonWenMap),
            PlotManager.PLOTTYPE.PlotType1 => (c.SPWuGuanBG, c.SPWuGuanGrass, c.SkeletonWuMap),
            PlotManager.PLOTTYPE.PlotType2 => (c.mysteryBg, c.mysteryGrass, c.mysterySkeletonGraphic),
            _ => (null, null, null),
        };
        if (map != null)
        {
            SetBGTexture(far);
            SetBGNearTexture(near).Forget();
            foreach (Figure other in (Figure[])[c.SkeletonWenMap, c.SkeletonWuMap, c.mysterySkeletonGraphic])
                other.Node.SetActive(false);
            _curRoleMapSkeleton = map;
        }
        SetBGSkeletonAnim(true);
    }

    public void SetBGTexture(Sprite? texture)
    {
        foreach (string tile in (string[])["Far1", "Far2"])
            controller.kFarObj.Find(tile)!.Get<Image>()!.Sprite = texture;
    }

    public async Task SetBGNearTexture(Sprite? sprite)
    {
        await Wait.NextFrame();
        if (!controller.IsAlive())
            return;
        foreach (string tile in (string[])["Middle1", "Middle2"])
        {
            Image image = controller.kNearObj.Find(tile)!.Get<Image>()!;
            image.Sprite = sprite;
            image.SetNativeSize();
        }
    }

    public void SetBGSkeletonAnim(bool isActive)
    {
        if (_curRoleMapSkeleton is not { } map)
            return;
        map.Node.SetActive(isActive);
        if (isActive && !map.IsPlaying)
            map.PlayFirst(loop: true);
    }

    public void SetBGEffect()
    {
        _tweeners.ForEach(tween => tween.Kill());
        _tweeners.Clear();
        _tweeners.Add(Endless(controller.kFarObj, 120));
        _tweeners.Add(Endless(controller.kNearObj, 60));
    }

    /// <summary>Hides the map figure while a dungeon runs.</summary>
    public void OnEnterFuben() => SetBGSkeletonAnim(false);

    /// <summary>Moves a layer two tiles' width in the time given. A layer holds two tiles, so it restarts after one, where the picture is the same.</summary>
    private static Tween Endless(Node layer, float seconds)
    {
        Vector3 start = layer.LocalPosition;
        return layer.TweenLocalPosition(start with { X = start.X - MainViewController.TileWidth }, seconds / 2).SetEase(Ease.Linear).SetLoops(-1);
    }
}
