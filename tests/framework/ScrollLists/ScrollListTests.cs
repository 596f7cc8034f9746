/*
 * Drives scroll lists of ten cards, partly with the host's pointer and frames, partly by calling
 * the drag handlers directly with chosen positions and times. Build puts a list and the cards on a
 * canvas and collects the reported selections in _reported. Card only stores what the list writes
 * to it, so the layout can be read back from there. Positions are counted in cards:
 * originCenterIndex is the exact, fractional centre, and CenterIndex the selected card.
 */
using Tavrin.Engine.Scenes;
using Tavrin.Engine.Widgets;
using Tavrin.Engine.Widgets.Pointers;
using Tavrin.Framework.ScrollLists;

namespace Tavrin.Framework.Tests.ScrollLists;

public sealed class ScrollListTests : HostedTests
{
    private static readonly Vector2 Middle = new(960, 540);

    private readonly List<int> _reported = [];
    private readonly Card[] _cards = [.. Enumerable.Range(0, 10).Select(_ => new Card())];

    /// <summary>
    /// Halves go to the even neighbour, 2.5 to 2 and 3.5 to 4, and a centre outside the list
    /// selects its first or last card.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(-3, 0)]
    [InlineData(12, 9)]
    public void The_selected_card_is_the_one_nearest_the_centre(float centre, int expected) =>
        Assert.Equal(expected, Build(new NormalScrollView { originCenterIndex = centre }).CenterIndex);

    [Theory]
    [InlineData(false, false, 0, 1)]
    [InlineData(true, false, 0, -1)]
    [InlineData(false, true, 1, 0)]
    public void A_drag_reports_each_card_it_reaches_and_then_settles(bool inverse, bool horizontal, float x, float y)
    {
        var list = Build(new NormalScrollView
        {
            moveSpeed = 10,
            recoverSpeed = 10,
            inverseDirection = inverse,
            horizontal = horizontal,
        });

        // A card is 100 units, from where the finger went down.
        Host.Press(Middle);
        // The centre goes to 0.2, 1, 1.3, 2.2 and 1.4. The nearest cards are 0, 1, 1, 2 and 1, and
        // only a change is reported: 1, 2, 1.
        foreach (var distance in new[] { 20, 100, 130, 220, 140 })
        {
            Host.Move(Middle + distance * new Vector2(x, y));
            Host.Step();
        }

        Assert.Equal(1.4, list.originCenterIndex, 1e-3);
        Host.Lift();
        Host.Run(2);

        Assert.Equal([1, 2, 1], _reported);
        Assert.Equal(1, list.originCenterIndex, 1e-3);
    }

    // Two cards past the end, the band pulls back by (2 + 3) a second: for a tenth of a second, half the way.
    [Theory]
    [InlineData(9, +200, 10)]
    [InlineData(0, -200, -1)]
    public void A_drag_past_either_end_is_pulled_back(float start, float distance, float expected)
    {
        var list = Build(new NormalScrollView { moveSpeed = 10, originCenterIndex = start });
        // The step comes before the drag, so that a tenth of a second is the frame time when the
        // handlers run. From 9, the drag reaches 11 and half of the excess is taken back, which
        // leaves 10.
        Host.Step(0.1);

        list.OnBeginDrag(new PointerEvent(Middle));
        list.OnDrag(new PointerEvent(Middle + new Vector2(0, distance)));

        Assert.Equal(expected, list.originCenterIndex, 1e-3);
    }

    // The drag moves the centre by 0.1, at 2000 units a second and then at 1000, and is let go 25 units on: it went at
    // 1000 over its last 50 ms. The glide goes on by 0.1 in the first tenth of a second and half that in the next.
    [Theory]
    [InlineData(false, false, 0, 1, +1)]
    [InlineData(true, false, 0, 1, -1)]
    [InlineData(true, true, 1, 0, -1)]
    public void A_list_let_go_in_motion_glides_on_the_way_it_was_dragged_and_slows_down(
        bool inverse, bool horizontal, float x, float y, float way)
    {
        var list = Build(new NormalScrollView
        {
            dragSpeed = 5,
            inverseDirection = inverse,
            horizontal = horizontal,
            originCenterIndex = 5,
        });
        // Away from the list's origin: speed is measured from where the drag began.
        list.OnBeginDrag(new PointerEvent(Middle + 200 * new Vector2(x, y), Time: 1));
        list.OnDrag(new PointerEvent(Middle + 250 * new Vector2(x, y), Time: 1.025));
        list.OnDrag(new PointerEvent(Middle + 300 * new Vector2(x, y), Time: 1.075));
        // Letting go does not move the centre itself, which is still 0.1 from its start, but these
        // 25 units count towards the speed of the glide.
        list.OnEndDrag(new PointerEvent(Middle + 325 * new Vector2(x, y), Time: 1.1));
        Assert.Equal(5 + way * 0.1, list.originCenterIndex, 1e-4);

        Host.Step(0.1);
        Host.Step(0.1);

        Assert.Equal(5 + way * (0.1 + 0.1 + 0.05), list.originCenterIndex, 1e-4);
    }

    // The finger goes at 1500 pixels a second, which glides on for 1500 × 10 / (1000 × 5) = 3 cards, and a mouse
    // reports it every 8 ms. A card is 100 pixels.
    [Theory]
    [InlineData(30, 0.1)]
    [InlineData(30, 0.9)]
    [InlineData(60, 0.5)]
    [InlineData(144, 0.1)]
    [InlineData(144, 0.9)]
    public void A_flick_glides_as_far_at_any_frame_rate_and_wherever_in_a_frame_it_is_let_go(
        double framesPerSecond, double releaseInFrame)
    {
        const float PixelsPerSecond = 1500;
        const double MoveSeconds = 0.008;
        // With no recovery the list stays where the glide ends, instead of settling on a whole
        // card.
        var list = Build(new NormalScrollView { moveSpeed = 10, accerateSpeed = 10, dragSpeed = 5, recoverSpeed = 0 });
        var frameSeconds = 1 / framesPerSecond;
        Host.FramesPerSecond = framesPerSecond;
        // Whole frames up to 0.2 seconds, plus a part of one: at 144 frames a second and 0.1, that
        // is 28.1 frames, or about 0.195 seconds.
        var release = (Math.Floor(0.2 / frameSeconds) + releaseInFrame) * frameSeconds;
        Vector2 At(double time) => Middle + new Vector2(0, PixelsPerSecond * (float)time);

        Host.Press(At(0), time: 0);
        var lastMove = 0.0;
        for (var time = MoveSeconds; time < release; time += MoveSeconds)
        {
            RunFramesBefore(time);
            Host.Move(At(time), time: time);
            lastMove = time;
        }

        RunFramesBefore(release);
        Host.Lift(At(release), time: release);
        Host.Run(3);

        // Only reported moves drag the list, so the way from the last one to the release is left
        // out. For a release at 0.195 seconds the last move is at 0.192: 2.88 cards, and 5.88 with
        // the glide.
        var draggedCards = PixelsPerSecond * lastMove / 100;
        Assert.Equal(draggedCards + 3, list.originCenterIndex, 0.01);
    }

    // However few the moves, and wherever among them the drag is told from a tap, none of the way is lost.
    [Fact]
    public void A_dragged_list_follows_the_finger_from_where_it_went_down()
    {
        var list = Build(new NormalScrollView { moveSpeed = 10, accerateSpeed = 0 });
        // A fixed seed, so that a failing draw comes back on the next run.
        var random = new Random(26);
        for (var draw = 0; draw < 300; draw++)
        {
            var (distance, moves) = (random.Next(15, 400) * (random.Next(2) == 0 ? -1 : 1), random.Next(1, 30));
            var start = Middle + new Vector2(random.Next(-300, 300), random.Next(-200, 200));
            // A drag is shorter than 400 units, or four cards, so from 5 the centre stays between
            // 1 and 9 and no end pulls it back.
            list.originCenterIndex = 5;
            Host.Press(start);
            for (var move = 1; move <= moves; move++)
            {
                // The power is drawn anew for each move, so the finger may also go backwards on
                // its way. The last move has the fraction 1, which any power leaves at 1, so it
                // ends exactly at the distance.
                Host.Move(start + new Vector2(0, distance * (float)Math.Pow((double)move / moves, random.Next(1, 4))));
                Host.Step();
            }

            Assert.True(
                Math.Abs(5 + distance / 100f - list.originCenterIndex) < 1e-3,
                $"{distance} units in {moves} moves took the list to {list.originCenterIndex}.");
            Host.Lift();
            Host.Step();
        }
    }

    [Fact]
    public void A_list_scaled_to_nothing_ignores_a_drag()
    {
        var list = Build(new NormalScrollView { originCenterIndex = 2 });
        // A screen distance cannot be turned into units of a list without size; the centre must
        // stay exactly 2 and not become infinite or NaN.
        list.Object.Scale = Vector2.Zero;

        list.OnBeginDrag(new PointerEvent(Middle));
        list.OnDrag(new PointerEvent(Middle + new Vector2(0, 100)));

        Assert.Equal(2, list.originCenterIndex);
    }

    [Fact]
    public void A_forced_index_is_reported_at_once_and_holds_until_the_next_drag()
    {
        var list = Build(new NormalScrollView { recoverSpeed = 5 });

        // The first call reports 4, the second is silent because 4 is already selected, and the
        // third reports it again on request.
        list.ForceSwitchToIndex(4);
        list.ForceSwitchToIndex(4);
        list.ForceSwitchToIndex(4, alwaysInvokeListerner: true);
        Host.Step(0.1);
        Assert.Equal([4, 4], _reported);
        // The centre covers 5 × 0.1, or half, of the way from 0 to 4 in this step, while the
        // selection is already 4. The drag below lifts the hold, and the card nearest to 2 is
        // selected again.
        Assert.Equal((4, 2f), (list.CenterIndex, list.originCenterIndex));

        list.OnBeginDrag(new PointerEvent(Middle));
        Assert.Equal(2, list.CenterIndex);
    }

    [Fact]
    public void Cards_within_reach_stand_in_a_column_with_later_ones_below()
    {
        Build(new NormalScrollView { density = 80, originCenterIndex = 4 });

        Host.Step();

        // Cards 1 to 7 are on: those up to three places from the centre at 4.
        Assert.Equal("-+++++++--", string.Concat(_cards.Select(card => card.EnableState ? '+' : '-')));
        // What a card gets as CenterIndex is the centre of the list, 4, and not its own place, 5.
        Assert.Equal((new Vector2(0, -80), 4f), (_cards[5].CenterPosition, _cards[5].CenterIndex));
    }

    /// <summary>
    /// Neighbours are 60 degrees apart on a circle of radius 100, so card 1 lies 100 × (1 - cos
    /// 60°) = 50 to the side and 100 × sin 60° = 86.6 down. One flag flips the vertical part, the
    /// other the sideways part.
    /// </summary>
    [Theory]
    [InlineData(false, false, 50, -86.6f)]
    [InlineData(true, false, 50, 86.6f)]
    [InlineData(false, true, -50, -86.6f)]
    public void Cards_curve_away_from_the_centre_of_an_arc(bool inverse, bool inverseCircle, float x, float y)
    {
        Build(new CircleScrollView
        {
            radius = 100,
            density = MathF.PI / 3,
            inverseDirection = inverse,
            inverseCircleDirection = inverseCircle,
        });

        Host.Step();

        Assert.Equal(Vector2.Zero, _cards[0].CenterPosition);
        Assert.Equal(0, Vector2.Distance(new Vector2(x, y), _cards[1].CenterPosition), 0.01);
    }

    [Fact]
    public void Only_active_children_that_are_cards_count_and_a_reset_destroys_them_all()
    {
        var lines = ListenToLog();
        var list = Build(new NormalScrollView());
        // An inactive card is left out without a word, whereas the child that is no card causes
        // the one warning.
        _cards[0].Object.Active = false;
        list.Object.AddChild("decoration");

        list.RefreshItemList();
        Assert.Equal(_cards[1..], list.Items);
        Assert.Equal(["Warning: ScrollViewBase:Not ISelectScrollItem in scroll view"], lines);

        list.Reset();
        Host.Step();
        // The reset also removes the inactive card and the decoration, which were not among the
        // items.
        Assert.Equal((0, 0), (list.Items.Count, list.Object.Children.Length));
    }

    private void RunFramesBefore(double time)
    {
        // Stops while the next frame would still reach the given time, so that an event sent then
        // falls into the frame that contains it.
        while (Host.Clock.Now + 1 / Host.FramesPerSecond < time)
            Host.Step();
    }

    // The finger rests, then goes 3000 pixels a second for 40 ms, reported every 8 ms: 120 pixels, 1.2 cards, and a
    // glide of 3000 × 10 / (1000 × 5) = 6 cards.
    [Theory]
    [InlineData(0)]
    [InlineData(0.02)]
    [InlineData(0.5)]
    [InlineData(2)]
    public void A_flick_glides_as_far_after_the_finger_rested_as_straight_away(double restSeconds)
    {
        const float PixelsPerSecond = 3000;
        const double MoveSeconds = 0.008;
        var list = Build(new NormalScrollView { moveSpeed = 10, accerateSpeed = 10, dragSpeed = 5, recoverSpeed = 0 });
        Host.FramesPerSecond = 1000;
        // Counted from the end of the rest, so that the finger leaves from the point where it was
        // pressed.
        Vector2 At(double time) => Middle + new Vector2(0, PixelsPerSecond * (float)(time - restSeconds));

        Host.Press(Middle, time: 0);
        Host.Run(restSeconds);
        for (var move = 1; move <= 5; move++)
        {
            Host.Move(At(restSeconds + move * MoveSeconds), time: restSeconds + move * MoveSeconds);
            // One frame of a millisecond follows each move of 8 ms, so the expected glide comes
            // out only if speed is taken from the times of the events.
            Host.Step();
        }

        Host.Lift(At(restSeconds + 5 * MoveSeconds), time: restSeconds + 5 * MoveSeconds);
        Host.Run(3);

        Assert.Equal(1.2 + 6, list.originCenterIndex, 0.01);
    }

    private T Build<T>(T list) where T : SelectScrollViewBase
    {
        Scene.Wire(() =>
        {
            Canvas.Create("Canvas").AddChild(list);
            foreach (var card in _cards)
                list.AddChild(card);
        });
        // Subscribed after the wiring, so a selection reported while the list is being built is
        // not recorded.
        list.onSelectedIndexChanged += _reported.Add;
        return list;
    }

    private sealed class Card : Component, ISelectScrollItem
    {
        public float CenterIndex { get; set; }

        public Vector2 CenterPosition { get; set; }

        public bool EnableState { get; set; }
    }
}
