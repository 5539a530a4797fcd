// The floor: the least that a program on the game's stack does to show a table.
// Arguments: a folder with background.png and 0.png to 51.png at their sizes on screen, and the number of frames.
using System.Globalization;
using SDL;
using SkiaSharp;
using Spider.Benchmarks;
using static SDL.SDL3;

const int Width = 1280, Height = 720, Faces = 52, Cards = 104, Columns = 10, RowStep = 40, Sway = 8;
const int StencilBits = 8;
const uint Rgba8 = 0x8058;
// Milliseconds for each frame at 60 frames a second, about 16.7.
const double Period = 1000.0 / 60;

// The game's one setting of the process. Without it a software driver would hold the floor back threefold.
Spider.Desktop.NativeHeap.Tune();

unsafe
{
    SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
    var window = SDL_CreateWindow("Floor", Width, Height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
    if (window == null || SDL_GL_CreateContext(window) == null)
        throw new InvalidOperationException(SDL_GetError());
    // Swaps do not wait for the display, so the sleep at the end of each frame sets the pace and
    // no such wait enters the times.
    SDL_GL_SetSwapInterval(0);

    // SDL looks functions up for the current context, so this has to follow its creation. Names
    // that begin with "egl" are answered with 0, as not found.
    using var functions = GRGlInterface.CreateOpenGl(
        name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
    using var skia = GRContext.CreateGl(functions);
    using var target = new GRBackendRenderTarget(Width, Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
    using var surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    var background = Load("background");
    var faces = Enumerable.Range(0, Faces).Select(face => Load($"{face}")).ToArray();

    List<double> times = [];
    var (began, processor) = (Meter.Now, Environment.CpuUsage.TotalTime);
    for (int frame = 0; frame < int.Parse(args[1], CultureInfo.InvariantCulture); frame++)
    {
        double start = Meter.Now;
        // Events are read and dropped, so a request to close the window does not end the run; the
        // frame count does.
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
        }

        Draw(surface.Canvas, background, faces, frame);
        skia.Flush();
        SDL_GL_SwapWindow(window);
        Meter.FinishDrawing();
        times.Add(Meter.Now - start);
        if (frame == 0)
            Meter.Report("shown", Meter.Now);
        // Sleeps for what is left of the period, outside the measured time. A frame of 20 ms
        // leaves -3.3, which is raised to 0 because Sleep refuses most negative times.
        Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(0, start + Period - Meter.Now)));
    }

    Meter.Report("frames", times);
    Meter.Report("processor", Meter.ShareOfACore(processor, began));
    Meter.Report("resident", Meter.ResidentMegabytes);
}

SKImage Load(string name) => SKImage.FromEncodedData(Path.Combine(args[0], name + ".png"));

static void Draw(SKCanvas canvas, SKImage background, SKImage[] faces, int frame)
{
    canvas.DrawImage(background, 0, 0, SKSamplingOptions.Default);
    for (int card = 0; card < Cards; card++)
    {
        var face = faces[card % Faces];
        // Centres the face in its column, 128 wide, and sways it by up to 8 pixels. At frame 0,
        // card 0 with a face 100 wide gets 64 - 50 + 0 = 14. Adding the card's number puts
        // neighbours out of step.
        float x = (card % Columns + 0.5f) * Width / Columns - face.Width / 2f + Sway * MathF.Sin(frame / 10f + card);
        canvas.DrawImage(face, x, (card / Columns + 1) * RowStep, new SKSamplingOptions(SKFilterMode.Linear));
    }
}
