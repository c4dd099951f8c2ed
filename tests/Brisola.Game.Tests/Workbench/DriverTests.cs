/*
 * Checks the driver that other tests play the game through: its clicks, its view of what is
 * visible, its scripts and its repeatability. Most tests stage the Shop, whose entries add their
 * names to _clicked, so a test can tell which control a click really reached and that a refused
 * click reached none. HashOfKickabout instead stages a bouncing ball and returns a hash of the
 * run.
 */
using Brisola.Workbench.Scripting;

namespace Brisola.Game.Tests.Workbench;

public sealed class DriverTests : GameTest
{
    static readonly TextStyle Plain = new(Font.Medium, 32, Colour.White);

    readonly List<string> _clicked = [];

    [Fact]
    public void ClicksAreRealAndReachIntoLists()
    {
        Game.Stage(Shop);
        // Case is ignored but the whole label must match: this finds Play, while "Pla" finds
        // nothing in the next test.
        Game.Click("play");
        Game.Click("Play");
        // The new window shape moves the controls, so positions kept from the clicks above would
        // miss.
        Game.Resize(1024, 768);
        // Thirty entries of height 80 need 2400 in a list 500 high, so the last one has to be
        // scrolled into view. Item 2 then needs scrolling back, and is found by its object name,
        // since its label reads Buy.
        Game.Click("Buy", within: "Item 29");
        Game.Click("Item 2");

        Assert.Equal(["Play", "Play", "Item 29", "Item 2"], _clicked);
        // Play and the 30 list entries; the hidden, disabled, covered and off-screen ones do not
        // count.
        Assert.Equal(31, Game.UsableControls.Count);
    }

    [Theory]
    [InlineData("Hidden", "No control")]
    [InlineData("Disabled", "disabled")]
    [InlineData("Covered", "covered by Shop/Cover")]
    [InlineData("Off screen", "outside the window")]
    [InlineData("Pla", "No control")]
    public void WhatAPlayerCouldNotClickFails(string target, string reason)
    {
        Game.Stage(Shop);
        Assert.Contains(reason, Assert.Throws<DriverException>(() => Game.Click(target)).Message);
        Assert.Empty(_clicked);
    }

    [Fact]
    public void AModalScreenHidesWhatLiesBehindIt()
    {
        Game.Stage(() => [.. Shop(), new SceneObject("Dialog", new Canvas { IsModal = true }, Labelled("Are you\nsure?"))]);
        // The line break in the label reads as a space.
        Assert.Equal(["Are you sure?"], Game.VisibleTexts);
        Assert.Throws<DriverException>(() => Game.Click("Play"));
    }

    [Fact]
    public void EveryBootFindsTheRulesAsNew()
    {
        // A static changed before the boot stands for what an earlier test might leave behind.
        var pristine = ControllerScript.team2;
        ControllerScript.team2 = "left over";
        Game.Stage(() => []);
        Assert.Equal(pristine, ControllerScript.team2);
    }

    [Fact]
    public void TheSeedAndTheInputDecideTheHash()
    {
        var first = HashOfKickabout(seed: 1, kickAfter: 0.5f);
        Assert.Equal(first, HashOfKickabout(seed: 1, kickAfter: 0.5f));
        Assert.NotEqual(first, HashOfKickabout(seed: 2, kickAfter: 0.5f));
        // Both runs last two seconds in all, so only the moment of the kick can tell them apart.
        Assert.NotEqual(first, HashOfKickabout(seed: 1, kickAfter: 0.6f));
    }

    [Fact]
    public void AScriptPlaysAndRemembersOnlyWhatWasSaved()
    {
        Game.Stage(Shop);
        var result = Script.Run(Game, """
            until "Play" 1   # a comment, with "quotes"
            expect-not "Hidden"
            click "Buy" "Item 7"
            key Space 0.1
            drag 0.5 0.5 0.5 0.9 0.2

            store "kept" "#1 team"
            restart
            store "lost" 2
            kill
            expect-stored "kept" "#1 team"
            """);

        // Ten steps ran: blank lines and comments are not counted, and the # inside quotes belongs
        // to the text.
        Assert.Equal(new ScriptResult(10, null), result);
        // Item 7 comes from the click, Play from the Space key it is bound to.
        Assert.Equal(["Item 7", "Play"], _clicked);
        Assert.Null(Game.Stored("lost"));
    }

    [Theory]
    [InlineData("until \"Goal\" 0.5", "in vain")]
    [InlineData("expect \"Goal\"", "does not show")]
    [InlineData("expect-not \"Play\"", "shows")]
    [InlineData("expect-stored \"coins\" 1", "holds nothing")]
    [InlineData("wait soon", "no number")]
    [InlineData("key F13", "no key")]
    [InlineData("click", "needs more")]
    [InlineData("dance", "The steps are")]
    public void AScriptStopsAtItsFirstFailureAndSaysWhere(string step, string reason)
    {
        Game.Stage(Shop);
        var (steps, failure) = Script.Run(Game, $"wait 0.1\n{step}\nclick \"Play\"");

        // Only the wait succeeded. The click on the third line must not run, which the empty
        // _clicked confirms.
        Assert.Equal(1, steps);
        Assert.All([$"line 2: {step}", reason, "controls: Play"], part => Assert.Contains(part, failure));
        Assert.Empty(_clicked);
    }

    /// <summary>
    /// Plays two seconds with a kick after kickAfter seconds and returns the hash. StartOver must
    /// come first, since it sets the seed, and the hash is made before the scene is staged.
    /// </summary>
    string HashOfKickabout(int seed, float kickAfter)
    {
        StartOver(seed);
        var hash = new StateHash(Game);
        var ball = new Body();
        // The sideways speed is rolled when Kick is clicked, so the seed reaches the ball's path
        // through that roll.
        Game.Stage(() =>
        [
            new SceneObject("Floor", new BoxCollider { Size = new(50, 1, 50) }),
            new SceneObject("Ball", ball, new SphereCollider { Radius = 0.1f, Surface = new(0.5f, 0.7f) }).At(0, 2, 0),
            new SceneObject("Screen", new Canvas(), Labelled("Kick").OnClick(() => ball.Velocity = new(Dice.Rules.Float(1, 5), 3, 0))),
        ]);
        Game.Wait(kickAfter);
        Game.Click("Kick");
        Game.Wait(2 - kickAfter);
        return hash.ToString();
    }

    static SceneObject Labelled(string text) => new("Label", new Label(Plain) { Text = text });

    /// <summary>
    /// A button that records its name when clicked. The label is the name unless a text is given,
    /// which lets many entries share the label Buy.
    /// </summary>
    SceneObject Entry(string name, string? text = null) =>
        new SceneObject(name, new Box(), Labelled(text ?? name)).Sized(300, 80).OnClick(() => _clicked.Add(name));

    /// <summary>
    /// One entry for each reason a click can fail, beside Play and the list that work. Cover comes
    /// after Covered and has the same centre but a larger size, 400 by 120 over 300 by 80, so it
    /// hides the entry completely.
    /// </summary>
    IEnumerable<SceneObject> Shop()
    {
        var disabled = Entry("Disabled").Shifted(-600, 100);
        disabled.Get<Button>().Interactable = false;
        yield return new SceneObject("Shop",
            new Canvas(),
            Entry("Play").Shifted(-600, 300).OnKeys(Key.Space),
            Entry("Hidden").Inactive(),
            disabled,
            Entry("Covered").Shifted(-600, -100),
            new SceneObject("Cover", new Box { BlocksPointer = true }).Sized(400, 120).Shifted(-600, -100),
            Entry("Off screen").Shifted(3000, 0),
            new SceneObject("List", new Scroller { Flow = Flow.Column }).Sized(400, 500)
                .With(Enumerable.Range(0, 30).Select(index => Entry($"Item {index}", "Buy"))));
    }
}
