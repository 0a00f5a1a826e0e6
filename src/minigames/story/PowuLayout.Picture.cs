/*
 * Builds the wide picture strip with its water, hearth, wall, heroine, snake and monk, and gives
 * each figure its animator, sounds and behaviour. Each builder stores its node and animator in the
 * shared Cast, where later builders and the tray pick them up, so the order of calls in Strip
 * matters. Rules about dropped items live in the behaviours; the StateEntered handlers here only
 * turn animator states into visible changes such as fades, scaling and swapped pictures.
 */
using ClueGames.Core;

namespace ClueGames.Game;

// The picture strip and everyone on it.
internal static partial class PowuLayout
{
    /// <summary>
    /// MiniGameLevel keeps its own copy of the strip width for its drag limits, so the two must
    /// change together. StartX shifts the strip 230 units to the right at the start.
    /// </summary>
    private const float StripWidth = 2048, StartX = 230;
    private const float WoundX = 50, WoundY = -70;

    /// <summary>
    /// Water must be on the strip before Wall, which looks it up by name. Role must come before
    /// Snake and Monk, and Fire before Snake, because those read them from the cast. The order of
    /// adding also sets the layering: the snake's head goes in after the wall and before the bush.
    /// </summary>
    private static Node Strip(Cast cast)
    {
        Node strip = new Node("Strip").Sized(StripWidth, ViewHeight).At(StartX, 0).With(ClueLook.Picture("ClueStory/bg").Named("Bg").Fill());
        Node water = Animated(Picture("ClueStory/water", -330, -470).Named("Water"), out Animator waterAnim, "dry", "water");
        water.Get<Image>()!.Alpha = 0;
        // Entering "water" fades it in to 0.9 within a second; entering any other state fades it
        // back to 0.
        waterAnim.StateEntered += (_, state) => water.Get<Image>()!.TweenAlpha(state == "water" ? 0.9f : 0, 1);
        strip.With(water);

        Fire(strip, cast);
        Node snakeHead = Picture("ClueStory/snake_peek", 918, 158).Named("SnakeHead").Hidden();
        snakeHead.Get<Image>()!.Alpha = 0;
        var bob = snakeHead.Add(new ClipPlayer { Duration = 1.2f });
        // The height is worked out from the fixed 158 each time, so it can't drift: t = 0.25 gives
        // 172 and t = 0.75 gives 144.
        bob.Clip = t => snakeHead.AnchoredPosition = new Vector2(918, 158 + 14 * MathF.Sin(t * MathF.PI * 2));
        Wall(strip, cast);
        strip.With(snakeHead, Picture("ClueStory/bush", 940, -110).Named("Bush").Out(out cast.Bush));
        Role(strip, cast);
        Snake(strip, cast, snakeHead.Get<Image>()!, bob);
        Monk(strip, cast);
        return strip;
    }

    private static void Fire(Node strip, Cast cast)
    {
        var fire = new FireBehaviour();
        // The flame stands on the wood in the pit, about 40 units under the hearth's middle, and grows up from there.
        Node flame = Picture("ClueStory/flame", 0, -38).Named("Flame").Pivoted(Align.Bottom).Hidden();
        Node smoke = Picture("ClueStory/smoke_small", 0, 160).Named("Smoke").Hidden();
        Node node = Picture("ClueStory/hearth", -330, -330).Named("Fire").Attach(fire).With(flame, smoke);
        // Layer 0 holds how strongly the fire burns and layer 1 whether it has been put out;
        // FireBehaviour asks for them by these numbers. "explosion" has no transition leading to
        // it, since FireBehaviour plays it directly.
        Animated(node, out cast.FireAnim, "off", "come", "continue", "explosion");
        cast.FireAnim.AddLayer("default", "diffuse")
            .AddTransition("off", "come", when: "come").AddTransition("come", "continue", after: 1)
            .AddTransition("default", "diffuse", when: "diffuse").AddBehaviour("diffuse", new FireSMB());
        cast.FireAnim.StateEntered += (_, state) =>
        {
            // The handler hears both layers and ignores which one spoke, so state names must
            // differ between them. States without a size give -1 and leave the flame's scale
            // alone.
            float size = state switch { "come" => 0.55f, "continue" => 0.8f, "explosion" => 1.35f, _ => -1 };
            if (size > 0)
            {
                flame.Active = true;
                flame.TweenScale(size, 0.4f);
            }
            else if (state == "diffuse")
            {
                // The flame is switched off only after its fade of 1.2 seconds, while the smoke
                // appears at once.
                flame.Get<Image>()!.TweenAlpha(0, 1.2f).OnComplete(() => flame.Active = false);
                smoke.Active = true;
            }
        };
        fire.fireAnimtor = cast.FireAnim;
        // Created silent: FireBehaviour starts the loop half a second after the fire is lit and
        // stops it in Diffuse.
        fire.fireAudioSouce = ClueSounds.Source(node, "FireSound", ClueSounds.Clip("Wind"), loop: true, volume: 0.4f);
        cast.Fire = node;
        strip.With(node);
    }

    private static void Role(Node strip, Cast cast)
    {
        var role = new RoleBehaviour { randChatArray = ClueSounds.Clips("Chat1", "Chat2", "Chat3") };
        (role.dieClip, role.changeClip, role.winClip) = (ClueSounds.Clip("Die"), ClueSounds.Clip("Change"), ClueSounds.Clip("Win"));
        // The wound is on her right arm, below the shoulder, where the herb and then the bandage go; her face stays clear.
        Node body0 = Picture("ClueStory/role_hurt", 0, 0).Named("Body0").With(
            Faded("ClueStory/injury", WoundX, WoundY).Named("injury"),
            Picture("ClueStory/herb_on", WoundX, WoundY).Named("Herb").Hidden(),
            Picture("ClueStory/bandage_on", WoundX, WoundY).Named("Bandage").Hidden());
        Node body1 = Picture("ClueStory/role_stand", 0, 0).Named("Body1").Hidden();
        Node body2 = Picture("ClueStory/role_robe", 0, 0).Named("Body2").Hidden().With(Faded("ClueStory/cloth", 0, -40).Named("Cloth"));
        Node node = new Node("Role").Sized(300, 520).At(-60, 20).Attach(role).With(
            Faded("ClueStory/snake_shadow", -20, 0).Named("SnakeShadow").Set<Image>(image => image.Alpha = 0.5f),
            body0, body1, body2,
            Picture("ClueStory/shiver", -150, 80).Named("ShakeLeft"),
            Picture("ClueStory/shiver", 150, 80).Named("ShakeRight"),
            Faded("ClueStory/happy", 0, 190).Named("Happy").Hidden());
        // Both shiver marks use the same picture, so the right one is mirrored.
        node.Find("ShakeRight")!.LocalScale = new Vector3(-1, 1, 1);
        // Layer 0 follows the wound from injury over herb to bandage. "die" can be entered from
        // the first three states but not from "bengdai", so no transition kills her once she is
        // bandaged.
        Animated(node, out cast.RoleAnim, "default", "Injury", "grass", "bengdai", "die");
        // The parameter "bengdai" moves two layers at once, the wound's and the guard's. The layer
        // with "change" must stay third, because FireBehaviour.Diffuse plays that state on layer
        // 2.
        cast.RoleAnim.AddLayer("normal", "guarded").AddLayer("calm", "change", "xiaoqing", "finally")
            .AddTransition("default", "Injury", when: "Injury").AddTransition("Injury", "grass", when: "grass")
            .AddTransition("grass", "bengdai", when: "bengdai").AddTransition("normal", "guarded", when: "bengdai")
            .AddTransition("default", "die", when: "die").AddTransition("Injury", "die", when: "die").AddTransition("grass", "die", when: "die")
            .AddTransition("change", "xiaoqing", after: 1.2f).AddTransition("xiaoqing", "finally", when: "finally")
            .AddBehaviour("xiaoqing", new RoleSMB()).AddBehaviour("finally", new RoleSMB());
        // The effects act on Body0, the hurt figure. The bandage replaces the herb at the same
        // spot, and the growth to 1.08 lasts 1.2 seconds, just as long as "change" holds before
        // "xiaoqing".
        cast.RoleAnim.StateEntered += (_, state) =>
        {
            if (state == "grass")
                body0.Find("Herb")!.Active = true;
            else if (state == "bengdai")
                (body0.Find("Herb")!.Active, body0.Find("Bandage")!.Active) = (false, true);
            else if (state == "die")
                body0.Get<Image>()!.Grey = true;
            else if (state == "change")
                body0.TweenScale(new Vector3(1.08f, 1.08f, 1), 1.2f);
        };
        role.roleAnimator = cast.RoleAnim;
        role.roleRTs = node;
        role.bodyArray = [body0, body1, body2];
        role.cloth = body2.Require<Image>("Cloth");
        role.snakeHeadImg = node.Require<Image>("SnakeShadow");
        role.happyFaceImg = node.Require<Image>("Happy");
        (role.shakeLeft, role.shakeRight) = (node.Find("ShakeLeft")!, node.Find("ShakeRight")!);
        role.audioSource = ClueSounds.Source(node, "Voice");
        cast.Role = node;
        strip.With(node);
    }

    /// <summary>
    /// Builds the snake and finishes wiring the hearth. It takes the peeking head and its bobbing
    /// clip from Strip, because that head is a separate picture on the strip and not a child of
    /// this node.
    /// </summary>
    private static void Snake(Node strip, Cast cast, Image peek, ClipPlayer bob)
    {
        var snake = new SnakeBehaviour { snakeHeadImg = peek, snakeHeadAnim = bob, knockClip = ClueSounds.Clip("Knock") };
        Node node = new Node("Snake").Sized(340, 130).At(1120, -21).Attach(new CanvasGroup(), out snake.canvasGroup).Attach(snake).With(
            Picture("ClueStory/snake_body", 40, 0).Named("Body"),
            Picture("ClueStory/snake_head", -130, 10).Named("Head").Out(out snake.headImg),
            Faded("ClueStory/staff", 40, 150).Named("Gun").Pivoted(Align.Bottom).Out(out snake.gun));
        Animated(node, out cast.SnakeAnim, "Hidden", "Move", "Idle", "knock", "Run", "done");
        // One parameter, "start", serves twice: it brings the snake out of "Hidden" and later
        // takes it from "Idle" to "knock", there with a time of 1.5. No transition listed here
        // leads from "Move" to "Idle" or into "Run" or "done", so those changes have to be made by
        // code.
        cast.SnakeAnim.AddTransition("Hidden", "Move", when: "start").AddTransition("Idle", "knock", when: "start", after: 1.5f)
            .AddBehaviour("Move", new SnakeSMB()).AddBehaviour("knock", new SnakeSMB());
        (snake.snakeAnim, snake.snakeRTs, snake.bodyRTs, snake.bodyAnim) = (cast.SnakeAnim, node, cast.Role.Find("Body0")!, cast.RoleAnim);
        snake.fireAnimator = cast.FireAnim;
        snake.audioSource = ClueSounds.Source(node, "Sound");
        // The hearth was built before the heroine and the snake, so its two missing animators are
        // supplied here. FireBehaviour.Diffuse reads both to decide whether she can change.
        cast.Fire.Get<FireBehaviour>()!.roleAnimtor = cast.RoleAnim;
        cast.Fire.Get<FireBehaviour>()!.snakeAnimtor = cast.SnakeAnim;
        strip.With(node);
    }

    private static void Wall(Node strip, Cast cast)
    {
        var wall = new WallBehaviour
        {
            dongSpArray = [Content.Sprite("ClueStory/hole1"), Content.Sprite("ClueStory/hole2"), Content.Sprite("ClueStory/hole3")],
            windClip = ClueSounds.Clip("Wind"),
            knockClip = ClueSounds.Clip("Knock"),
        };
        Node rain = Animated(Picture("ClueStory/rain", 560, 240).Named("Rain").Hidden(), out wall.rainAnimator, "none", "appear");
        // The rain node is active only while its animator is in "appear".
        wall.rainAnimator.StateEntered += (_, state) => rain.Active = state == "appear";
        Node paper = Animated(Faded("ClueStory/newspaper", -20, 150).Named("Baozhi").Hidden(), out wall.baozhiAnimator, "still", "Move");
        wall.baozhiAnimator.StateEntered += (_, state) => paper.TweenAngle(state == "Move" ? 35 : 0, 0.6f);
        Node node = Picture("ClueStory/wall", 860, 250).Named("Wall").Attach(wall).With(
            Faded("ClueStory/hole1", -20, 150).Named("Dong").Out(out Node hole),
            Faded("ClueStory/board", -20, 150).Named("Muban").Hidden(),
            Faded("ClueStory/smoke", -170, 170).Named("Yanwu").Hidden(),
            Picture("ClueStory/hammer", 200, 150).Named("Chui").Pivoted(Align.Bottom).Rotated(0).Hidden(),
            paper);
        // These layers have no transitions, so "bigDong" and "done" are not reached through a
        // parameter; "knock" is merely declared.
        Animated(node, out cast.WallAnim, "Idle", "bigDong");
        cast.WallAnim.AddLayer("open", "done").AddBool("knock")
            .AddBehaviour("bigDong", new WallSMB()).AddBehaviour("done", new WallSMB());
        wall.wallAnimator = cast.WallAnim;
        wall.fireAnimator = cast.FireAnim;
        // Relies on Strip having added the water already; otherwise Find has nothing to return.
        wall.waterAnimator = strip.Find("Water")!.Get<Animator>()!;
        (wall.mubanImg, wall.yanwuImg, wall.dongImg, wall.chuiImg) =
            (node.Require<Image>("Muban"), node.Require<Image>("Yanwu"), hole.Get<Image>()!, node.Require<Image>("Chui"));
        wall.audioSource = ClueSounds.Source(node, "Wind", loop: true);
        wall.dongAudioSource = ClueSounds.Source(node, "Knock");
        cast.Wall = node;
        // The rain hangs on the strip beside the wall, not inside it, so it is placed in strip
        // coordinates.
        strip.With(node, rain);
    }

    /// <summary>
    /// The monk starts hidden, and Item skips inactive zones, so nothing can be dropped on him
    /// until he is shown. RoleBehaviour gets his node for that reason among its fields.
    /// </summary>
    private static void Monk(Node strip, Cast cast)
    {
        var monk = new FaHaiBehaviour { outuClip = ClueSounds.Clip("Outu") };
        Node node = Picture("ClueStory/monk", -700, 60).Named("Fahai").Attach(new CanvasGroup(), out CanvasGroup group).Attach(monk).Hidden().With(
            Picture("ClueStory/spit", 150, 150).Named("Spit").Hidden());
        Animated(node, out cast.MonkAnim, "default", "die", "outu");
        // "die" and "outu" both start from "default" and neither leads back, so whichever comes
        // first settles his fate. "outu" runs FaHaiSMB, which posts GameOver and so brings up the
        // failed panel.
        cast.MonkAnim.AddTransition("default", "die", when: "die").AddTransition("default", "outu", when: "outu").AddBehaviour("outu", new FaHaiSMB());
        cast.MonkAnim.StateEntered += (_, state) =>
        {
            if (state == "die")
            {
                // The canvas group fades him together with his children while he slides 200 units
                // to the left.
                group.TweenAlpha(0.15f, 1.5f);
                node.TweenAnchoredPosition(new Vector2(-900, 60), 1.5f);
            }
            else if (state == "outu")
            {
                node.Find("Spit")!.Active = true;
            }
        };
        monk.fahaiAnimator = cast.MonkAnim;
        monk.audioSource = ClueSounds.Source(node, "Voice");
        cast.Role.Get<RoleBehaviour>()!.fahaiObj = node;
        cast.Monk = node;
        strip.With(node);
    }

    /// <summary>
    /// Strip pictures take no presses. Drops don't need them to, since Item tests its zones with
    /// ContainsScreenPoint.
    /// </summary>
    private static Node Picture(string key, float x, float y) => ClueLook.Picture(key).At(x, y).Set<Image>(image => image.CatchesHits = false);

    /// <summary>A picture that starts transparent and is faded in by the story.</summary>
    private static Node Faded(string key, float x, float y) => Picture(key, x, y).Set<Image>(image => image.Alpha = 0);

    /// <summary>
    /// The given states become layer 0, so a later AddLayer call on the same animator starts at
    /// layer 1.
    /// </summary>
    private static Node Animated(Node node, out Animator animator, params string[] states)
    {
        animator = node.Add(new Animator().AddLayer(states));
        return node;
    }
}
