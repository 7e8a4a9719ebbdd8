/*
 * Joins a playable clip to the texts of the radio's title line.
 */
namespace Pryx;

public sealed record Song(string title, string artist, string album, AudioClip clip);
