using Lifepath.Engine.Core;

namespace Lifepath.Engine.UI;

/// <summary>Turns this frame's touch into UI presses, clicks and drags; while its object is inactive the UI ignores touches.</summary>
public sealed class EventSystem : Behaviour
{
}
