/*
 * Feeds made-up input to the classes that sit between the devices and the game, so no hardware is
 * needed. The first test reads a sound clip through two ClipStreams and compares bytes; the second
 * passes SDL events to DeviceEvents and compares the input events that come out.
 */
using Vantora.Desktop;

namespace Vantora.Tests.Desktop;

/// <summary>The devices that a virtual screen does not have: speakers, a touch screen and a gamepad.</summary>
public class DeviceTests
{
    [Fact]
    public void A_looping_stream_runs_from_its_last_sample_straight_into_its_first()
    {
        var library = new SoundLibrary(HostDefaults.DataFolder, new MemoryLog());
        var clip = library.Find("victory")!;
        var samples = library.TakeSamples(clip);
        // The bytes in a quarter of a second: at 44100 Hz in stereo that would be 11025 * 2 * 2 =
        // 44100.
        var skipped = clip.SampleRate / 4 * clip.Channels * sizeof(short);
        var block = new byte[3 * samples.Length];
        using var once = new ClipStream(clip, fromSeconds: 0);
        using var looping = new ClipStream(clip, fromSeconds: 0.25f) { Loops = true };

        // The block has room for three clips, but a stream that does not loop stops after one.
        Assert.Equal(samples.Length, once.Read(block));
        Assert.Equal(block.Length, looping.Read(block));
        // Starting a quarter second in, the stream gives the rest of the clip, two whole clips and
        // then the skipped part, which adds up to exactly three lengths. A gap or a repeated
        // sample at a seam would shift the bytes.
        Assert.True(block.SequenceEqual([.. samples[skipped..], .. samples, .. samples, .. samples[..skipped]]));

        // The library let go of the samples that it handed over, and decodes them anew if asked again.
        Assert.Equal(samples, library.TakeSamples(clip));
    }

    [Fact]
    public void A_finger_and_a_gamepad_reach_the_game_as_its_own_events()
    {
        var events = new DeviceEvents(new HeadlessHost { Display = { Size = new Resolution(800, 600) } }.Display);
        SdlEvent[] happened =
        [
            new() { Type = SdlEventType.MouseDown, Mouse = SdlEvent.Finger, MouseButton = 1, MouseX = 100, MouseY = 75 },
            new() { Type = SdlEventType.PadDown, PadButton = 14 },
            new() { Type = SdlEventType.PadAxis, Axis = PadAxis.LeftX, AxisValue = short.MinValue },
            new() { Type = SdlEventType.PadAxis, Axis = PadAxis.LeftY, AxisValue = short.MaxValue },
            new() { Type = SdlEventType.PadAxis, Axis = PadAxis.RightTrigger, AxisValue = short.MaxValue },
        ];

        foreach (var each in happened) events.Handle(each);
        // Five device events become six input events, so the queue is emptied until TryTake
        // returns false.
        List<InputEvent> taken = [];
        while (events.TryTake(out var next)) taken.Add(next);

        // The touch first moves the pointer and then presses, so the press lands at the new place.
        // In the 800 by 600 window the point 100, 75 becomes 200, 0 in the game's own coordinates.
        // Each stick event carries both axes, so the second keeps the -1 of the first, and both
        // ends of the short range reach exactly -1 and 1.
        Assert.Equal(
            [
                InputEvent.PointerMoved(new Vector2(200, 0)) with { Device = InputDevice.Touch },
                InputEvent.Down(Key.MouseLeft) with { Device = InputDevice.Touch },
                InputEvent.Down(Key.PadRight),
                InputEvent.LeftStick(new Vector2(-1, 0)),
                InputEvent.LeftStick(new Vector2(-1, 1)),
                InputEvent.Down(Key.PadRightTrigger),
            ],
            taken);
    }
}
