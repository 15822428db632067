namespace GlassJaw.Engine;

/// <summary>Everything on and below its object is sorted among itself, and takes one place in the order outside. Groups nest.</summary>
public sealed class SortingGroup : Sortable;
