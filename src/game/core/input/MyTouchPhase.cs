/*
 * Names the touch states; None is -1, so Began is 0.
 */
namespace MyTouches;

public enum MyTouchPhase { None = -1, Began, Moved, Stationary, Ended, Canceled, Pinch_In, Pinch_Out }
