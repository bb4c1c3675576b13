/*
 * Keeps one small rig as YAML text and parses it into a new RigData at each Load, so a test that
 * changes what it gets cannot affect another. Tests in this folder assert its names, order and
 * numbers literally, so an edit to the text has to be matched there.
 */
namespace Pexlo.Engine.Tests.Rigs;

/// <summary>A small rig to play with: a body, an arm on it, a face, and two skins that dress it differently.</summary>
static class TinyRig
{
    /// <summary>
    /// Some choices carry a test: cape, body and eyes name attachments that not every skin has, so
    /// changing skin visibly falls back or undresses, and wave leaves out its duration so that its
    /// last key decides it.
    /// </summary>
    public const string Text = """
        mix: 0.2
        mixes: [[wave, idle, 0]]
        bones:
          - { name: root }
          - { name: body, parent: root, at: [0, 50] }
          - { name: arm, parent: body, at: [20, 30], rotation: -90, length: 40 }
        slots:
          - { name: cape, bone: body, attachment: cape }
          - { name: body, bone: body, attachment: body }
          - { name: arm, bone: arm, attachment: arm, color: "#FFFFFF" }
          - { name: eyes, bone: body, attachment: open }
        skins:
          default:
            arm: { arm: art/arm }
            eyes: { open: art/eyes, shut: art/eyes-shut }
          hero:
            cape: { cape: { picture: art/cape, at: [0, -10], rotation: 5, scale: [1, 1.5] } }
            body: { body: art/tunic }
          princess:
            body: { body: art/dress }
            eyes: { open: art/lashes }
        events: [step, wave]
        animations:
          idle:
            duration: 1
            bones:
              body: { translate: [[0, 0, 0, in-out-sine], [0.5, 0, 4, in-out-sine], [1, 0, 0]] }
          wave:
            bones:
              arm: { rotate: [[0, 0], [0.5, 90], [1, 0]] }
            slots:
              eyes: { attachment: [[0, shut], [0.5, open]] }
            events: [[0, wave], [0.25, step], [1, step]]
          spin:
            bones:
              body: { rotate: [[0, 0], [2, 720]] }
          face:
            slots:
              eyes: { attachment: [[0, shut]], color: [[0, "#FF000080"]] }
          bright:
            slots:
              arm: { color: [[0, "#FFFFFF"], [1, "#000000"]] }
            order: [[0, [arm, cape]], [0.5, ~]]
        """;

    /// <summary>
    /// No picture lookup is passed, so the art names need no pictures behind them.
    /// </summary>
    public static RigData Load() => RigReader.Read(Text, "rigs/tiny.yaml");
}
