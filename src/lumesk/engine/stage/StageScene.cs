/*
 * Builds the node tree of the stage and wires its parts together through constructor arguments and
 * required properties. The cameras and the viewport frame come first, then the zoomed sheet,
 * because CanvasBackground takes nodes from all of them. The finishing scene and the drawing tools
 * are built last, since they need the finished stage.
 */
using static Lumesk.Engine.CameraControl.Layer;

namespace Lumesk.Engine;

/// <summary>The stage's part of the main scene: the cameras, the sheet that is drawn on, and the managers and tools that work on it.</summary>
public static class StageScene
{
    public static Node Build()
    {
        var lutCamera = new Camera(nameof(PostEffects)) { Depth = 1 }.Named("LutCamera").Hidden();
        // Layers are named with nameof because CameraControl shows and hides them by the enum
        // member's name; the two strings must match.
        var mainCamera = new Camera(nameof(Default), nameof(Stamp), nameof(PostEffectsFrame), FinishingScene.WallLayer)
        {
            Background = Theme.Ground,
        };
        var cameras = new CameraControl(mainCamera, lutCamera);
        // As a child of the main camera, the LUT camera follows it: SetCamera only has to zero its
        // local position.
        mainCamera.Named("MainCamera").With(cameras).Containing(lutCamera);

        var viewport = Canvas.OverScreen("DrawingViewport", 0,
            new Node("ViewportContainer", new Node("ViewportFrame").Fill(DrawingViewport.Insets).Out(out var frame)).Fill());

        // One instance serves as both the image's first material and ColoringPageMainMaterial, to
        // which SharpenLineArt returns when the view is no longer close.
        var lineArtMaterial = LineArtMaterial.Create();
        // Depth follows the sorting layer, not the place in this list: the helper lines come after
        // the line art here, yet lie behind it, as Background is number 1 and ColoringPage 2.
        var zoom = new ZoomController().Named("ZoomContainer").Containing(
            new Box(Theme.Paper) { Hittable = false }.Named("Paper").Fill().In(SortingLayers.Paper),
            new Image().Named("BackgroundImage").In(SortingLayers.Paper).Hidden().Out(out var backgroundImage),
            new Node("FillObjects").In(SortingLayers.Background).Out(out var fills),
            new Node("Lines").In(SortingLayers.Background).Out(out var lines),
            new Image { Fit = ImageFit.Natural, Material = lineArtMaterial }
                .Named("LineArt").In(SortingLayers.ColoringPage).Out(out var lineArt),
            new Node("MandalaHelperLines").Fill().In(SortingLayers.Background).Hidden().Out(out var helperLines),
            new Node("MandalaCreatorCanvas").In(SortingLayers.ColoringPage).Out(out var creatorCanvas),
            new Node("StampsAndTexts").Fill().OnLayer(nameof(Stamp)).In(SortingLayers.Stamps).Out(out var stampsAndTexts),
            new Node("PictureFrameParent").Fill().OnLayer(nameof(PostEffectsFrame)).In(SortingLayers.Text).Out(out var frameParent));

        // Attached to the stage and also listed for disabling, so that SetInUse switches this
        // canvas off when no drawing is in use.
        var stageCanvas = new Canvas();
        var stage = new CanvasBackground
        {
            MainCameraController = cameras,
            coloringPageGUIFrame = frame,
            zoomContainer = zoom.Node,
            BackgroundImage = backgroundImage,
            FillObjectsCanvas = fills,
            LinesCanvas = lines,
            CleanColoringPageRenderer = lineArt,
            ColoringPageMainMaterial = lineArtMaterial,
            MandalaCreationHelperLines = helperLines,
            MandalaCreatorCanvas = creatorCanvas,
            textAndStampContainer = stampsAndTexts,
            pictureFrameParent = frameParent,
            CanvasesToBeDisabledWhenNotInUse = { stageCanvas },
        }.With(stageCanvas).Containing(zoom);

        var finishing = FinishingScene.Build(stage, lutCamera);
        return new Node("Stage", mainCamera, viewport, stage, finishing, SaveLoad.Build(), new Coloring(), new ColoringCombiner(), Tools(stage));
    }

    /// <summary>
    /// Fills and lines go into separate nodes of the sheet, but stamps and texts share one
    /// container, so hiding that container hides both.
    /// </summary>
    private static DrawerMain Tools(CanvasBackground stage)
    {
        var (stamps, texts) = (new StampDrawer(), new TextDrawer());
        var fill = new FillDrawer { fillObjectParent = stage.FillObjectsCanvas };
        var line = new LineDrawer { parentTransform = stage.LinesCanvas };
        return new DrawerMain { fillDrawHandle = fill, lineDrawHandle = line, stampDrawHandle = stamps, textDrawHandle = texts }
            .Containing(
                stamps.With(new StampManager { stampDrawer = stamps, StampContainerParent = stage.textAndStampContainer }),
                texts.With(new TextManager { textDrawer = texts, TextContainerParent = stage.textAndStampContainer }))
            .Containing(fill, line, new EyeDropper(), new AreaCounter(), new FillMaterialFactory(), new FillGradientPatternBaseTextures());
    }

    /// <summary>
    /// An unknown layer name throws while the scene is being built. Returning T keeps the concrete
    /// type, so that Out can hand over an Image as an Image.
    /// </summary>
    private static T In<T>(this T placed, string sortingLayer)
        where T : IPlaced => placed.Sorted(SortingLayers.Number(sortingLayer));
}
