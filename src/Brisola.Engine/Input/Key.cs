namespace Brisola.Engine.Input;

/// <summary>The keys that the game listens to. <see cref="Shift"/> is either shift key.</summary>
public enum Key { Left, Right, Up, Down, W, A, S, D, Z, X, C, Q, R, I, Shift, Space, Enter, Escape }
