namespace Brisola.Game.Match;

/// <summary>Says what passes through what in the match scene.</summary>
public sealed class MatchLayers : Component
{
    static readonly (int, int)[] Apart =
    [
        (Layers.Floor, Layers.Footballers), (Layers.Floor, Layers.Tackle), (Layers.Floor, Layers.Keepers),
        (Layers.BallOnly, Layers.Footballers), (Layers.BallOnly, Layers.Tackle), (Layers.BallOnly, Layers.Default), (Layers.BallOnly, Layers.Keepers),
        (Layers.Tackle, Layers.Ball), (Layers.Tackle, Layers.Footballers), (Layers.Tackle, Layers.Tackle), (Layers.Tackle, Layers.Keepers),
    ];

    protected override void OnCreated()
    {
        foreach (var (first, second) in Apart)
            Collisions.SetLayersCollide(first, second, false);
    }

    // The matrix outlives the scene, and a match can be left with the ball in the air.
    protected override void OnDestroyed() => Ball.MeetBodies(true);
}
