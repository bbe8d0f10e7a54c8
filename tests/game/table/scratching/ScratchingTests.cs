/*
 * Plays whole games through GameDriver and checks scratching from the pointer down to foil, sound,
 * cursor and coin. A test usually begins with Open or OpenMatchTicket, which lay a ticket with
 * known symbols on the table and open it; it then drives the pointer or keys and reads the slots,
 * the hand or the save. Hand and Slots look up the running game at each use, so they work only
 * once game is set. Dispose ends the last game when the test is over.
 */
using SkiaSharp;

namespace Silverdust.Tests;

public sealed class ScratchingTests : IDisposable
{
    GameDriver game = null!;

    static PlayerScratching Hand => Player.Instance.Scratching;
    /// <summary>
    /// Read afresh from the open ticket, so a test that puts its ticket back and opens it again
    /// sees the slots of the reopened one.
    /// </summary>
    IReadOnlyList<SymbolSlot> Slots => game.OpenTicket.SymbolSlots;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFlickCutsAnUnbrokenLineInTheSameFrameWithDustAndARasp()
    {
        OpenMatchTicket();
        var (from, to) = (Slots[0].Object.ScreenPosition, Slots[2].Object.ScreenPosition);
        // Thirty points in a row, from 15 pixels left of slot 1 to 14 right of it. The pointer
        // goes from slot 0 to slot 2 in one move, so they change colour only if the stroke fills
        // in the way between.
        var points = Enumerable.Range(-15, 30).Select(x => Slots[1].Object.ScreenPosition + new Vector2(x, 0)).ToList();
        var foil = ColorsAt(points);
        game.MoveTo(from);
        game.Press();
        game.MoveTo(to);

        Assert.NotEmpty(ScratchParticleManager.Instance.ActiveParticles);
        Assert.True(Hand.ScratchAudioSource is { IsPlaying: true, Volume: > 0 });
        game.Release();
        game.Wait(1);
        Assert.Empty(ScratchParticleManager.Instance.ActiveParticles);
        Assert.Equal(0, Hand.ScratchAudioSource.Volume);
        // Colours are compared with those taken before the stroke, so a single point left
        // untouched fails the test.
        Assert.All(ColorsAt(points).Zip(foil), pair => Assert.NotEqual(pair.Second, pair.First));
        Assert.Equal([true, true, true, false, false, false], Slots.Select(IsMarked));
    }

    [Fact]
    public void LiftingTheHandEndsTheStrokeAndScratchesOutlastPuttingTheTicketBack()
    {
        OpenMatchTicket();
        // If the stroke outlived the release, the second click would draw a line from slot 0 over
        // slot 1, and the middle value below would be true.
        game.Click(Slots[0].Object.ScreenPosition);
        game.Click(Slots[2].Object.ScreenPosition);
        game.PutBack();
        game.Open(game.WaitForTableItem(TableFixture.MatchTicket));

        Assert.Equal([true, false, true], Slots.Take(3).Select(IsMarked));
    }

    [Theory]
    [InlineData(WristProtectionMode.Classic)]
    [InlineData(WristProtectionMode.Hover)]
    [InlineData(WristProtectionMode.ClickAndHold)]
    public void EachStepOfStrengthIsQuickerAndAFittingCoinTakesAboutASecond(WristProtectionMode mode)
    {
        OpenMatchTicket();
        WristProtectionManager.Instance.SetMode(mode);
        var seconds = new List<double>();
        // Runs from a ticket two steps too hard for the coin to one two steps softer, each on its
        // own slot. The index is worked out before Add, so the first round scratches slot 0, and
        // the line after it reads the same slot as Count - 1.
        foreach (var hardness in new[] { 2, 1, 0, -1, -2 })
        {
            game.OpenTicket.Data.hardness = hardness;
            seconds.Add(game.Scratch(Slots[seconds.Count]));
            Assert.InRange(Slots[seconds.Count - 1].ScratchPercentage, 0.6, 0.7);
        }

        // Distinct would shorten the expected list if two times were equal, so the times must
        // strictly fall. Entry 2 belongs to hardness 0, the coin that fits.
        Assert.Equal(seconds.Distinct().OrderDescending(), seconds);
        Assert.InRange(seconds[2], 0.6, 1.4);
        // Under a moving hand each better coin is felt at once. The held zigzag keeps its own pace.
        if (mode != WristProtectionMode.ClickAndHold)
            Assert.All(seconds.Zip(seconds.Skip(1)), step => Assert.InRange(step.Second / step.First, 0, 0.8));
    }

    /// <summary>Strokes one way and rests, with each size of coin and a coin a step or two too soft; the sweeping hold
    /// rubs where it will, also with the pointer beside the ticket.</summary>
    [Theory]
    [InlineData(WristProtectionMode.Classic, 1, 0, 0, false)]
    [InlineData(WristProtectionMode.Classic, -1, 0, 0, false)]
    [InlineData(WristProtectionMode.Classic, 1, 2, 0, false)]
    [InlineData(WristProtectionMode.Classic, 1, 0, 1, false)]
    [InlineData(WristProtectionMode.Classic, -1, 2, 2, false)]
    [InlineData(WristProtectionMode.Hover, -1, 1, 0, false)]
    [InlineData(WristProtectionMode.Hover, 1, 0, 2, false)]
    [InlineData(WristProtectionMode.ClickAndHold, 1, 0, 0, false)]
    [InlineData(WristProtectionMode.ClickAndHold, 1, 2, 0, false)]
    [InlineData(WristProtectionMode.ClickAndHold, 1, 0, 1, false)]
    [InlineData(WristProtectionMode.ClickAndHold, 1, 0, 0, true)]
    [InlineData(WristProtectionMode.ClickAndHold, -1, 1, 1, true)]
    public void TheFoilComesOffUnderTheCoinThatThePlayerSees(
        WristProtectionMode mode,
        int way,
        int sizes,
        int hardness,
        bool beside
    )
    {
        OpenMatchTicket(
            save =>
            {
                // Each purchase counts one size up for the base coin, so sizes = 2 gives a coin of
                // size 2.
                for (var i = 0; i < sizes; i++)
                    Own(save, UpgradeIds.ScratchSizeOf(UpgradeIds.BaseCoin));
            },
            hardness
        );
        WristProtectionManager.Instance.SetMode(mode);
        var coins = new List<(Vector2 Centre, float Radius)>();
        // While holding, the sweeping coin is the secondary image and not the one at the pointer,
        // so that is the one to follow.
        var coin =
            mode == WristProtectionMode.ClickAndHold
                ? CursorManager.Instance.SecondaryCursorImage
                : CursorManager.Instance.CursorImage;
        // The shift from the starting point on the foil to a spot beside the ticket. Added to each
        // point on the foil, it keeps the same movement but clear of the paper.
        var aside = beside ? Camera.Main!.WorldToScreen(new(-1.8f, -1.2f)) - PointOnFoil(-0.4f * way) : default;
        game.MoveTo(PointOnFoil(-0.4f * way) + aside);
        if (mode != WristProtectionMode.Hover)
            game.Press();
        // With the pointer beside the ticket the hold picks the slot itself, so it can only be
        // read after the press.
        var slot = beside ? Hand.ClickAndHoldScratching.CurrentSlot! : Slots[1];
        var mask = slot.Coating.Mask!;
        Watch();
        // Goes from 0.4 of the foil's width on one side of its origin to 0.1 on the other: the
        // last step gives -0.4 + 0.5 = 0.1, times way. The next loop stays there for 18 more
        // moves, so that the coin can finish what lies under it.
        for (var i = 1; i <= 18; i++)
            MoveAndWatch(PointOnFoil(way * (-0.4f + 0.5f * i / 18)) + aside);
        for (var i = 0; i < 18; i++)
            MoveAndWatch(Input.PointerPosition);
        // The rasp comes from the coin that sweeps.
        if (mode == WristProtectionMode.ClickAndHold)
            Assert.True(Hand.ScratchAudioSource.Volume > 0.1f, $"{Hand.ScratchAudioSource.Volume}");

        // Nothing comes off where the coin has not passed, give or take the pixel that softens the edge.
        var freed = Enumerable
            .Range(0, mask.Pixels.Count)
            .Where(pixel => !mask.IsCovered(pixel) && !mask.Pixels.Bare[pixel]);
        var path = coins.Zip(coins.Skip(1));
        // For each freed pixel, takes the nearest stretch of the coin's way and subtracts the
        // radius: a pixel 11 px from the way of a coin of radius 10 lies 1 px beyond it. Max
        // throws on an empty sequence, so a coin that frees nothing fails here too.
        var farthest = freed.Max(pixel =>
            path.Min(step => DistanceToSegment(Foil(pixel), step.First.Centre, step.Second.Centre) - step.First.Radius)
        );
        // And what lies under the coin is off, its leading half too, once the hand has rested for a moment.
        var (centre, radius) = coins[^1];
        var under = Enumerable
            .Range(0, mask.Pixels.Count)
            .Where(pixel => Vector2.Distance(Foil(pixel), centre) <= radius);
        // Multiplying by way turns the sign for strokes to the left, so positive means ahead of
        // the centre in both directions. A sweeping hold does not follow way, so there the whole
        // disc counts.
        var ahead = under.Where(pixel =>
            (Foil(pixel).X - centre.X) * way > 0 || mode == WristProtectionMode.ClickAndHold
        );
        var (cleared, clearedAhead) = (Share(under), Share(ahead));
        Assert.True(
            farthest <= 1.5f && clearedAhead >= 0.8f,
            $"Foil came off {farthest} px beyond the coin, {cleared} under it, {clearedAhead} ahead of it."
        );

        float Share(IEnumerable<int> pixels) => pixels.Average(pixel => mask.IsCovered(pixel) ? 0 : 1f);

        Vector2 PointOnFoil(float share) =>
            Camera.Main!.WorldToScreen(Slots[1].Coating.Object.ToWorld(new Vector2(share * Slots[1].CoatingSize.X, 0)));

        Vector2 Foil(int pixel) => mask.Pixels.OffsetOf(pixel);

        void MoveAndWatch(Vector2 point)
        {
            game.MoveTo(point);
            Watch();
        }

        // Notes where the coin is drawn and how large, in foil pixels, so that the checks compare
        // the foil with the picture on screen and not with the brush. It must run once after each
        // move, since the way is pieced together from neighbouring entries.
        void Watch()
        {
            Assert.True(coin.Object.ActiveInHierarchy, "No coin is seen.");
            Assert.Equal(beside, !game.OpenTicket.BoundsCol.Contains(Player.Instance.MouseWorldPos));
            var rect = coin.Object.ScreenRect;
            var onFoil = slot.Coating.Object.ScreenToLocal(rect.Center);
            // The picture is larger than the coin's face, so only the face's share counts. A face
            // 60 screen pixels wide at 1.5 screen pixels per foil pixel gives a radius of 60 / 2 /
            // 1.5 = 20.
            var faceOnScreen = rect.Size.X * CursorManager.CoinFaceShare;
            coins.Add((onFoil, faceOnScreen / 2 / ScreenPixelsPerFoilPixel(slot)));
        }
    }

    /// <summary>A coin held still, drifting as a touchpad does, or moving slowly, with a fitting coin and one a step
    /// too soft, on machines that draw 60, 30 and 20 frames a second.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 1)]
    [InlineData(1.5f, 0)]
    [InlineData(1.5f, 1)]
    [InlineData(40, 1)]
    public void ACoinWearsAsMuchASecondOnAMachineThatDrawsFewerFrames(float pixelsASecond, int hardness)
    {
        var (wearASecond, shares) = (new List<float>(), new List<float>());
        foreach (var framesASecond in new[] { 60, 30, 20 })
        {
            // On the first round there is no game yet. Later rounds end the one before, and
            // Dispose takes care of the last.
            game?.Dispose();
            game = GameDriver.Start(
                save => save.Lay(TableFixture.MatchTicket),
                TableFixture.Playable(TableFixture.Hardness(TableFixture.MatchTicket, hardness)) with
                {
                    FramesASecond = framesASecond,
                }
            );
            game.Open(game.WaitForTableItem(TableFixture.MatchTicket));
            var start = Slots[1].Object.ScreenPosition;
            game.MoveTo(start);
            var pressedAt = Time.Now;
            game.Press();
            // MoveTo moves the clock on, which ends the loop. In 0.3 s there are 18, 9 or 6
            // frames; the margin of 0.001 keeps a sum that rounds to just under 0.3 from adding
            // one more. The pointer is placed where it should be at the end of the coming frame,
            // so its speed is the same at each rate.
            while (Time.Now - pressedAt < 0.3 - 0.001)
                game.MoveTo(
                    start + new Vector2(pixelsASecond * (float)(Time.Now - pressedAt + 1.0 / framesASecond), 0)
                );
            var seconds = (float)(Time.Now - pressedAt);
            wearASecond.Add(Sum(Slots[1].Coating.Mask!.Wear) / seconds);
            shares.Add(Slots[1].ScratchPercentage);
        }

        // Wear is divided by the time that really passed and may differ by 1 %. The scratched
        // share only moves when pixels come free, so it is coarser and gets 5 %.
        Assert.All(wearASecond, each => Assert.Equal(wearASecond[0], each, wearASecond[0] * 0.01f));
        Assert.All(shares, each => Assert.Equal(shares[0], each, shares[0] * 0.05f));

        static float Sum(ReadOnlySpan<float> values)
        {
            var sum = 0f;
            foreach (var value in values)
                sum += value;
            return sum;
        }
    }

    [Fact]
    public void HoldingSweepsTheWholeHeightOfTheNearestSlot()
    {
        OpenMatchTicket();
        // With nine tenths of the foil required, a sweep that left out the top or bottom of the
        // slot could not finish it.
        game.OpenTicket.Data.scratchRatio = 0.9f;
        WristProtectionManager.Instance.SetMode(WristProtectionMode.ClickAndHold);
        game.Scratch(Slots[4]);

        Assert.Equal([Slots[4]], Slots.Where(slot => slot.IsScratched));
    }

    [Fact]
    public void ACoinThatIsTooSoftSkidsAndSaysSo()
    {
        Open(TableFixture.HardTicket);
        game.Rub(Slots[0], 1);

        Assert.False(IsMarked(Slots[0]));
        Assert.True(game.OpenTicket.ScratchStrengthTooLowLabel.Active);
        Assert.Same(Hand.CantScratchSound, Hand.ScratchAudioSource.Clip);
    }

    [Fact]
    public void NothingScratchesThroughAPopup()
    {
        OpenMatchTicket();
        // Hovering scratches without a press, so here only the popup can keep the foil on.
        WristProtectionManager.Instance.SetMode(WristProtectionMode.Hover);
        WristProtectionPopup.Instance.Popup.Show();
        game.Wait(0.5);
        // ToList fixes the shares now. A lazy query would be read after the rubbing and compare
        // the new shares with themselves.
        var shares = Slots.Select(slot => slot.ScratchPercentage).ToList();
        game.Rub(Slots[0], 1);

        Assert.Equal(shares, Slots.Select(slot => slot.ScratchPercentage));
    }

    [Fact]
    public void AChallengeKeepsSymbolsSecretUntilTheyAreRevealed()
    {
        OpenMatchTicket(save => save.activeChallenge = ChallengeIds.ZeroWaste);
        // The symbol is swapped after the ticket has opened, so the check that follows also covers
        // a slot that is updated while secret.
        Slots[0].UpdateData(StaticData.Instance.GetSingleSymbol("Crown_SJP")!, game.OpenTicket);
        Assert.All(Slots, slot => Assert.Equal("Secret", slot.Icon.Sprite!.Name));

        game.Scratch(Slots[0]);
        Assert.Equal("Crown", Slots[0].Icon.Sprite!.Name);
    }

    [Theory]
    [InlineData(TicketIds.DayJob, "Cursor_Day Job")]
    [InlineData(TicketIds.Loan, "Cursor_Tin Coin")]
    [InlineData(TableFixture.MatchTicket, "Cursor_Tin Coin_M")]
    public void TheToolReplacesTheSystemPointerWhileATicketIsOpen(string ticket, string sprite)
    {
        // Both upgrades are bought for all three tickets, yet only the match ticket shows the
        // sized picture; the other two have a fixed tool.
        Open(ticket, save => Own(save, UpgradeIds.TinCoin, UpgradeIds.ScratchSizeOf(UpgradeIds.TinCoin)));
        var cursor = CursorManager.Instance.CursorImage;
        game.MoveTo(Slots[0].Object.ScreenPosition);
        Assert.Equal((sprite, true, false), (cursor.Sprite!.Name, cursor.Object.Active, Screen.Display.CursorVisible));
        game.Press();
        Assert.Equal(sprite + "_Click", cursor.Sprite.Name);

        game.Release();
        game.PutBack();
        Assert.Equal((false, true), (cursor.Object.Active, Screen.Display.CursorVisible));
    }

    [Fact]
    public void EveryBrushThatTheHandAsksForIsThereWithAStepForEachStrength()
    {
        game = TableFixture.Play();
        var brushes = new BrushSet();

        Assert.All(
            [BrushSet.Blank, BrushSet.Ending, BrushSet.Super, TicketIds.DayJob, BrushSet.DayJobBig],
            key => Assert.NotNull(brushes.Find(key))
        );
        for (var size = 0; size <= brushes.MaxSize; size++)
        {
            // Comparing with the distinct, sorted sides demands that each step of strength has a
            // strictly larger brush than the one before.
            var sides = Enumerable.Range(0, Hand.BrushTexturesPerType).Select(step => brushes.ForCoin(size, step).Side);
            Assert.Equal(sides.Distinct().Order(), sides);
        }
    }

    [Fact]
    public void EveryToolHasItsPictureUpAndPressedAtEverySize()
    {
        game = TableFixture.Play();
        var names = Assets.Sprites(CursorManager.Folder).Select(sprite => sprite.Name).ToHashSet();
        // Each coin counts four times, once plain and once for each of S, M and L, and each of
        // those needs a picture up and one pressed: eight names per coin.
        string[] tools =
        [
            TicketIds.DayJob,
            BrushSet.DayJobBig,
            .. UpgradeIds.Coins,
            .. UpgradeIds.Coins.SelectMany(coin => "SML".Select(size => $"{coin}_{size}")),
        ];

        var wanted = tools.SelectMany(tool =>
            new[] { $"Cursor_{tool}", $"Cursor_{tool}{CursorManager.PressedSuffix}" }
        );
        // Except leaves the names without a picture, so a failure lists them. Pictures that no
        // tool asks for do not matter.
        Assert.Equal([], wanted.Except(names));
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 0, 2, "Scratch Size_Base Coin", "Scratch Size_Base Coin")]
    [InlineData(0, 2, 1, "Scratch Size_Base Coin", "Tin Coin")]
    [InlineData(0, 6, 2, "Tin Coin", "Copper Coin", "Scratch Size_Copper Coin")]
    [InlineData(3, 4, 1, "Tin Coin")]
    public void TheBestCoinSetsStrengthAndSize(int pocketChange, int strength, int size, params string[] bought)
    {
        // An upgrade named twice is bought twice. Tin Coin has size 1 with or without a size
        // bought for the base coin, so sizes do not carry over to a better coin. Pocket change at
        // 3 lifts its strength from 2 to 4.
        OpenMatchTicket(save =>
        {
            Own(save, bought);
            save.boughtPrestigeUpgrades[nameof(PerkType.PocketChange)] = pocketChange;
        });

        Assert.Equal((strength, size), (Hand.Tool.Strength, Hand.Tool.Size));
    }

    [Theory]
    [InlineData(true, true, false, true)]
    [InlineData(false, true, false, false)]
    [InlineData(true, false, false, false)]
    [InlineData(true, true, true, false)]
    public void XTrashesTheOpenTicketGivenThePerkAndALivingCan(bool perk, bool can, bool dead, bool trashed)
    {
        OpenMatchTicket(save =>
        {
            if (perk)
                save.boughtPrestigeUpgrades[nameof(PerkType.Hotkeys)] = 1;
            Own(save, can ? [UpgradeIds.TrashCan] : []);
            save.layerOne.trashCanDead = dead;
        });
        game.PressKeys(Key.X);

        Assert.Equal(trashed, !Player.Instance.IsTicketOpen);
    }

    [Fact]
    public void SpaceCashesOutOnlyWhatIsFinished()
    {
        OpenMatchTicket(save => save.boughtPrestigeUpgrades[nameof(PerkType.Hotkeys)] = 1);
        // The ticket is still untouched, so this press must pay nothing. After the second, the 100
        // from Open has grown by the 10 for one set of three Cherries; two Lemons and one Red
        // Seven make no set.
        game.PressKeys(Key.Space);
        game.ScratchAll();
        game.Wait(1);
        game.PressKeys(Key.Space);

        Assert.Equal(110, SaveData.Current.layerOne.money);
    }

    [Fact]
    public void ScratchingGoesOnAfterAJackpotHasInterruptedIt()
    {
        // The jackpot is complete after three slots, with three more still to scratch once it has
        // been shown.
        Open(TableFixture.MatchTicket, null, "Red Seven", "Red Seven", "Red Seven", "Lemon", "Lemon", "Cherries");
        game.ScratchAll();

        Assert.True(game.OpenTicket is { IsJackpot: true, AllScratched: true });
    }

    /// <summary>
    /// Projects the point onto the line and clamps the result to the segment. From (0, 0) to (10,
    /// 0), the point (13, 4) has share 1.3, clamped to 1, and so distance 5. A resting coin gives a
    /// segment of no length, where the division would be 0 / 0, so its start is used.
    /// </summary>
    static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        var share =
            along == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(point, from + share * along);
    }

    /// <summary>
    /// Maps two points one screen pixel apart onto the foil and inverts their distance: 0.5 foil
    /// pixels per screen pixel makes 2. A foil squeezed to nothing has distance 0 and gets 1, which
    /// avoids dividing by zero.
    /// </summary>
    static float ScreenPixelsPerFoilPixel(SymbolSlot slot) =>
        Vector2.Distance(
            slot.Coating.Object.ScreenToLocal(Vector2.Zero),
            slot.Coating.Object.ScreenToLocal(Vector2.UnitX)
        )
            is var foil
                and > 0
            ? 1 / foil
            : 1;

    /// <summary>
    /// Compared with the starting share and not with zero, because ground without coating counts as
    /// scratched from the start.
    /// </summary>
    static bool IsMarked(SymbolSlot slot) => slot.ScratchPercentage > slot.StartScratchPercentage;

    static void Own(SaveData save, params string[] upgrades)
    {
        foreach (var id in upgrades)
            save.GetUpgradeSaveData(id)!.buyCount++;
    }

    /// <summary>
    /// Screen points count y from the bottom and bitmap rows from the top, so y is flipped: in a
    /// picture 720 high, y = 100 is row 620.
    /// </summary>
    static List<SKColor> ColorsAt(List<Vector2> points)
    {
        using var picture = SKBitmap.Decode(Screen.Capture());
        return points.ConvertAll(point => picture.GetPixel((int)point.X, picture.Height - (int)point.Y));
    }

    /// <summary>
    /// The symbols hold one winning set, the Cherries in slots 0, 2 and 4. A test that counts on
    /// the payout depends on this order and number.
    /// </summary>
    void OpenMatchTicket(Action<SaveData>? edit = null, int hardness = 0)
    {
        string[] symbols = ["Cherries", "Lemon", "Cherries", "Lemon", "Cherries", "Red Seven"];
        Open(TableFixture.MatchTicket, edit, [TableFixture.Hardness(TableFixture.MatchTicket, hardness)], symbols);
    }

    void Open(string ticket, Action<SaveData>? edit = null, params string[] symbols) => Open(ticket, edit, [], symbols);

    /// <summary>
    /// The edit runs last, so a test can overrule the money and the ticket that are set before it.
    /// </summary>
    void Open(string ticket, Action<SaveData>? edit, (string Name, string Json)[] tables, string[] symbols)
    {
        game = TableFixture.Play(
            save =>
            {
                save.layerOne.money = 100;
                save.Lay(ticket, symbols);
                edit?.Invoke(save);
            },
            tables
        );
        game.Open(game.WaitForTableItem(ticket));
    }
}
