namespace Vermal.Ui.Boxes;

/// <summary>A callback of a box's cancel button; a value holds every callback added, run in that order.</summary>
public delegate void delegateOnBoxMessageButtonCancel();
