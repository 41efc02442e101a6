# Drives the real executable in a window under Xvfb. Sourced by .ci/run, which gives it `check` and `$scratch`.

game=$(find desktop/bin/Release -name Zorvelkan -type f | head -n 1)
log=$scratch/game.log
data=$scratch/data

# eventually COMMAND...: retries for a minute, since software OpenGL on a busy machine is slow, or until the game dies.
eventually() {
    local deadline=$((SECONDS + 60))
    until "$@"; do
        [ $SECONDS -lt $deadline ] && kill -0 "$game_pid" 2>/dev/null || return 1
        sleep 0.2
    done
}

# refusal TEXT VARIABLE=VALUE...: runs the game in that environment and keeps what it said in $said. True when it exits
# with code 1 and its last line holds the text.
refusal() {
    local text=$1
    shift
    said=$(env -u WAYLAND_DISPLAY "$@" timeout 60 "$game" --data "$data" 2>&1)
    [ $? = 1 ] && [[ $(tail -n 1 <<<"$said") == *"$text"* ]]
}

# refuses TEXT VARIABLE=VALUE...: that line is all that it says.
refuses() { refusal "$@" && [ "$(wc -l <<<"$said")" = 1 ] || { echo "$said"; return 1; }; }

# ends_refusing TEXT VARIABLE=VALUE...: the driver may have spoken first.
ends_refusing() { refusal "$@" || { echo "$said"; return 1; }; }

start_display() {
    Xvfb -displayfd 3 -screen 0 1280x1100x24 -noreset 3>"$scratch/display" 2>"$scratch/xvfb.log" &
    xvfb_pid=$!
    game_pid=$xvfb_pid eventually test -s "$scratch/display" || return 1
    export DISPLAY=":$(cat "$scratch/display")" SDL_VIDEO_DRIVER=x11
}

find_window() { window=$(xdotool search --onlyvisible --name '^Zorvelkan$' 2>/dev/null); }

# start_game SWITCH...: sets $game_pid and $window.
start_game() {
    "$game" "$@" >"$log" 2>&1 &
    game_pid=$!
    eventually find_window
}

has_ended() { ! kill -0 "$game_pid" 2>/dev/null; }

# Without a window manager there is no close button; the signal takes the same way through the game.
close_game() {
    kill -TERM "$game_pid" && { eventually has_ended || has_ended || kill -KILL "$game_pid"; }
    wait "$game_pid"
}

logged() { grep -qE "$1" "$log"; }

logged_no_errors() { ! grep -E -A 8 '^error:|Unhandled exception' "$log"; }

# colours WxH+X+Y: how many different colours that part of the window holds.
colours() { import -silent -window "$window" -crop "$1" -format %k info: 2>/dev/null || echo 0; }

shows_a_picture() { [ "$(colours 540x960+0+0)" -gt 1 ]; }

# In a window of 900x640 the picture is 360 wide, in the middle.
is_letterboxed() {
    [ "$(colours 270x640+0+0)" = 1 ] && [ "$(colours 270x640+630+0)" = 1 ] &&
        [ "$(colours 271x640+0+0)" -gt 1 ] && [ "$(colours 271x640+629+0)" -gt 1 ]
}

signature() { import -silent -window "$window" -format '%#' info:; }

stands_still() { [ "$(signature)" = "$(sleep 1 && signature)" ]; }

moves() { ! stands_still; }

# click X Y: a press and its release with no time between them, as a touchpad makes.
click() { xdotool mousemove --window "$window" "$1" "$2" click 1; }

has_started_a_run() { logged 'Progression Start'; }

waits_at_the_start() { eventually logged 'Load player state' && sleep 3 && ! has_started_a_run; }

# Clicks on the loading screen are lost, so this is repeated.
click_starts_a_run() { click 450 330 && sleep 0.5 && has_started_a_run; }

made_a_sound() { [ "$(tr -d '\0' <"$scratch/sound.raw" | wc -c)" -gt 100000 ]; }

play() {
    check "it draws" eventually shows_a_picture
    xdotool windowsize "$window" 900 640
    check "a wide window keeps the picture upright between bars" eventually is_letterboxed
    check "the hero waits for a click" waits_at_the_start

    xdotool windowfocus --sync "$window" sleep 1 windowfocus "$(xdotool search --maxdepth 0 --name '')"
    check "losing focus suspends the game" eventually stands_still
    xdotool windowfocus "$window"
    check "regaining it resumes the game" eventually moves

    check "a click starts the run" eventually click_starts_a_run
    check "sound reaches the audio device" eventually made_a_sound
}

# The dialog's "leave" button is at this place in a window of the default size.
leave_by_the_exit_dialog() {
    eventually logged "OpenYsAd mini_video" || return 1
    xdotool windowfocus "$window" mousemove --window "$window" 270 662 key Escape
    eventually logged "OpenAd exit_game" && xdotool click 1
    eventually has_ended || has_ended || kill -KILL "$game_pid"
    wait "$game_pid" && logged "ApplicationExit"
}

check_window() {
    check "no display is one clear line" refuses "no display" DISPLAY= XDG_RUNTIME_DIR="$scratch"
    check "Xvfb starts" start_display || return
    check "no OpenGL 3.3 is one clear line" refuses "OpenGL 3.3" LIBGL_ALWAYS_SOFTWARE=1 MESA_GL_VERSION_OVERRIDE=2.1
    mkdir -p "$scratch/no-drivers"
    check "no GL driver at all ends in a line of ours" ends_refusing "OpenGL 3.3" LIBGL_DRIVERS_PATH="$scratch/no-drivers"

    mkdir -p "$data"
    echo '{ "PlayerState": ' >"$data/store.json"
    SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE=$scratch/sound.raw check "the window opens" start_game --data "$data" && play
    check "it closes cleanly" close_game
    check "it logged no errors" logged_no_errors
    check "an unreadable store was moved aside" grep -q PlayerState "$data/store.json.unreadable"
    check "the run left its mark in the store" grep -q StartEvent "$data/store.json"

    SDL_AUDIO_DRIVER=dummy check "it opens again" start_game --data "$data"
    check "the back key and its dialog end it with code 0" leave_by_the_exit_dialog

    # Not even root can make a folder inside a file.
    SDL_AUDIO_DRIVER=none check "it opens without audio and without a data folder" start_game --data "$data/store.json/folder"
    check "it draws all the same" eventually shows_a_picture
    check "it closes cleanly all the same" close_game
    check "it said that it is silent" logged "no audio device"
    check "it said that it cannot save" logged "Could not write"

    kill "$xvfb_pid"
}
