/*
 * Builds the whole playground in one call to Build: the camera, the managers, the canvas, and then
 * a card for each gesture with its toy or control on it. Cards are laid out in screen pixels,
 * while toys stand in world units, and Look converts between the two. Each helper takes a finished
 * card, reads its Centre or Stage, and adds the example component that reacts to the gesture. The
 * examples and the joystick rely on the input manager made here.
 */
using Kestrune.InputLibrary;
using Kestrune.InputLibrary.Examples;
using Kestrune.InputLibrary.HapticFeedback;

namespace Gestures;

/// <summary>One screen with a card for each example of the gesture library.</summary>
internal static class GestureScene
{
    /// <summary>
    /// In world units, so 160 pixels each way. It is wider than the bodies, which makes a near miss
    /// count.
    /// </summary>
    private static readonly Vector2 ToyTouchSize = new(1.6f);

    public static void Build()
    {
        var camera = new SceneObject("Camera");
        camera.Transform.Position = new(0, 0, -20);
        // Half the height of the screen in world units, so that one unit covers exactly
        // PixelsPerUnit pixels. A screen 1920 pixels high gives 9.6. Look.InWorld relies on this,
        // and cards and toys would drift apart without it.
        camera.Add(new OrthographicCamera { Size = Screen.Height / Look.PixelsPerUnit / 2, Background = Look.Panel });

        new SceneObject("Debug manager").Add(new DebugManager());
        new SceneObject("Input manager").Add(new InputManager
        {
            CurrentInputMode = InputManager.InputMode.Both,
            InteractableLayer = LayerMask.Default,
            IsContinuousTouchEnabled = true,

            // A mouse clicks more slowly than a finger taps, and moves in smaller steps.
            InputSettings = new() { DoubleTapThreshold = 0.28f, HoldDurationThreshold = 0.6f, DragStartThreshold = 1, ContinousTouchSensitivity = 3 },
        });

        var canvas = Canvas.Overlay("Canvas");
        canvas.Area("Title", new(540, 1840), new(1000, 100)).Heading("Gesture Playground", 80);

        // The areas are x, y, width and height, with y counted from the bottom, so this first row
        // is the highest on the screen.
        Target(new(canvas, new(40, 1420, 320, 340), Look.Sky, "Tap", "Tap once"), Toys.Cube, new TapExample());
        Target(new(canvas, new(380, 1420, 320, 340), Look.Grass, "Double tap", "Tap twice, quickly"), Toys.Bunny, new DoubleTapExample());
        Target(new(canvas, new(720, 1420, 320, 340), Look.Gold, "Hold", "Hold, then let go"), Toys.Bear, new HoldExample());
        Target(new(canvas, new(40, 1060, 320, 340), Look.Coral, "All three", "Try each on me"), Toys.Robot, new MultiGestureExample());
        Skittles(new(canvas, new(380, 1060, 660, 340), Look.Violet, "Swipe", "Flick across the whole row"));
        Draggable(new(canvas, new(40, 640, 490, 400), Look.Grass, "Drag", "Hold a moment, then move"));
        Slate(canvas, new(canvas, new(550, 640, 490, 400), Look.Sky, "Path", "Hold a moment, then draw", floor: Look.Ink));
        Stick(canvas, new(canvas, new(40, 180, 380, 440), Look.Gold, "Stick", "Push it any way"));
        Car(new(canvas, new(440, 180, 600, 440), Look.Coral, "Drive", "Stick, W A S D or a gamepad", floor: Look.Grass.Lighter(0.35f)));
        HapticButtons(canvas);
    }

    /// <summary>
    /// The toy is named after the class of its example, and stands 6 pixels below the middle of the
    /// stage.
    /// </summary>
    private static void Target(Card card, Mesh body, Component example) =>
        Toys.Make(example.GetType().Name, card.Centre - new Vector3(0, 0.06f, 0), body, Toys.Face, Look.Coral, ToyTouchSize).Add(example);

    // Every sample of a swipe toggles what it hits, so the skittles are too thin for a long swipe to hit one twice.
    private static void Skittles(Card card)
    {
        // Toys builds a new mesh at each access, so the two are fetched once and shared by all the
        // skittles.
        var (body, collar) = (Toys.Skittle, Toys.Collar);
        for (var i = 0; i < 8; i++)
        {
            // The offset of 3.5 centres the row: the skittles stand from -2.52 to 2.52. They are
            // 0.72 apart and 0.54 wide to the touch, which leaves gaps of 0.18. The outer edges
            // reach 2.79, inside the stage's half width of 3.12.
            Toys.Make($"Skittle {i + 1}", card.Centre + new Vector3((i - 3.5f) * 0.72f, 0, 0), body, collar, Look.Sky, new(0.54f, 1.7f));
        }

        // One component serves the whole row, so it sits on an object of its own and not on a
        // skittle.
        new SceneObject("Swipe").Add(new SwipeExample { Interaction = SwipeExample.InteractionType.Swipe });
    }

    private static void Draggable(Card card)
    {
        // KeepInside limits the local position, so the chick needs a parent that stands in the
        // middle of the card.
        var pen = new SceneObject("Pen");
        pen.Transform.Position = card.Centre;
        var chick = Toys.Make("Chick", card.Centre, Toys.Chick, Toys.Face, Look.Gold, ToyTouchSize);
        chick.Transform.SetParent(pen.Transform);
        chick.Add(new DragExample());
        // Half the stage in world units, less room for the chick's own body, so that all of it
        // stays on the card. A stage of 454 by 230 pixels gives 2.27 - 0.85 = 1.42 sideways and
        // 1.15 - 0.66 = 0.49 up and down. The zero holds the depth still. A stage smaller than 1.7
        // by 1.32 units would make the reach negative.
        chick.Add(new KeepInside { Reach = new(card.Stage.Size / Look.PixelsPerUnit / 2 - new Vector2(0.85f, 0.66f), 0) });
    }

    private static void Slate(SceneObject canvas, Card card)
    {
        new SceneObject("Path").Add(new SwipeExample { Interaction = SwipeExample.InteractionType.ContinuousTouch });
        // The example's path is drawn as debug lines, which DebugLineDots turns into dots. The
        // stage as its Area leaves out lines that lie elsewhere on the screen.
        canvas.Child("Dots").Add(new DebugLineDots { Area = card.Stage });
    }

    private static void Stick(SceneObject canvas, Card card)
    {
        var stick = canvas.Area("Stick", card.Stage.Center, new(250));
        // Marks the stick as the joystick by the input manager's own tag.
        stick.Tag = InputManager.JoystickTag;
        stick.Add(new Image { Sprite = Look.StickBase, TakesTaps = true });
        // The knob is a child of the base, but Area takes screen points, so the same centre puts
        // it in the middle.
        var knob = stick.Area("Knob", card.Stage.Center, new(120));
        knob.Add(new Image { Sprite = Look.Knob });
        stick.Add(new OnScreenStick { Knob = knob.RectTransform, Range = 70 });
    }

    private static void Car(Card card)
    {
        // The lawn leans towards the camera, so that driving away shows as driving up the screen.
        var lawn = new SceneObject("Lawn");
        lawn.Transform.Position = card.Centre - new Vector3(0, 0.15f, 0);
        // Local z now points 0.82 up the screen for each unit driven, which is the sine of 55
        // degrees.
        lawn.Transform.EulerAngles = new(-55, 0, 0);

        var car = lawn.Child("Car");
        car.Transform.LocalEulerAngles = new(0, 120, 0);
        car.Add(new MeshRenderer { Mesh = Toys.Car });
        car.Add(new OnScreenJoystickExample());
        car.Add(new FaceJoystick());
        // Measured along the lawn, whose origin is the car's parent. The zero keeps the car on the
        // ground, and 0.95 along the tilted z comes to about 0.78 units, or 78 pixels, on the
        // screen.
        car.Add(new KeepInside { Reach = new(2.2f, 0, 0.95f) });
    }

    private static void HapticButtons(SceneObject canvas)
    {
        var haptics = new SceneObject("Haptics").Add(new HapticFeedbackController());
        canvas.Area("Vibration", new(180, 120), new(280, 60)).Heading("Vibration", 44);
        canvas.Area("Note", new(180, 68), new(280, 40)).Add(new Label { Text = "On a phone only", FontSize = 28, Color = Look.Paper });

        (string Text, Action Pulse)[] pulses =
            [("Light", haptics.LightFeedback), ("Medium", haptics.MediumFeedback), ("Heavy", haptics.HeavyFeedback)];
        for (var i = 0; i < pulses.Length; i++)
        {
            // The centres are 240 apart, at 450, 690 and 930, and a button is 220 wide, which
            // leaves 20 between them.
            AddButton(canvas, new(450 + i * 240, 100), pulses[i].Text).Clicked += pulses[i].Pulse;
        }
    }

    /// <summary>
    /// Stacks a button from an ink back, a darker lip and a bright face. The lip is 6 pixels below
    /// the middle and the face 6 above, so 12 pixels of lip show under the face, and a rim of 6
    /// pixels of ink is left all round: 120 / 2 - (96 / 2 + 6) = 6.
    /// </summary>
    private static Button AddButton(SceneObject canvas, Vector2 centre, string text)
    {
        var button = canvas.Area(text, centre, new(220, 120));
        button.Add(new Image { Sprite = Look.Rounded, Color = Look.Ink, BorderScale = 1.2f, TakesTaps = true });
        button.Area("Lip", centre - new Vector2(0, 6), new(208, 96)).Add(new Image { Sprite = Look.Rounded, Color = Look.Violet.Darker(0.3f) });
        var face = button.Area("Face", centre + new Vector2(0, 6), new(208, 96));
        face.Add(new Image { Sprite = Look.Rounded, Color = Look.Violet });
        // The text is a child of the face, so that it moves along when the face does.
        face.Area("Text", centre + new Vector2(0, 6), new(190, 80)).Heading(text, 40);
        return button.Add(new Button { Face = face.RectTransform });
    }
}
