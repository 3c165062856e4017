namespace Apsis.Game.Core;

/// <summary>A saved record that is looked up by its <c>id</c>.</summary>
internal interface IKeyedRecord<out TKey>
{
    TKey Key { get; }
}
