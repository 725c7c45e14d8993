namespace Vermal.Ui.Boxes;

/// <summary>A callback of a box's accept button; a value holds every callback added, run in that order.</summary>
public delegate void delegateOnBoxMessageButtonAccept();
