# Shared by the checks: a private display and save folder, and the built game to start on them.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")/.."

work=$(mktemp -d)
game=(dotnet src/VelvetDuel.Desktop/bin/Release/net10.0/VelvetDuel.Desktop.dll)
save=$work/data/VelvetDuel/preferences.db
export XDG_DATA_HOME=$work/data VELVET_DUEL_LOG=debug SDL_AUDIO_DRIVER=dummy
unset WAYLAND_DISPLAY
trap 'kill $(jobs -p) 2>/dev/null || true; wait; rm -rf "$work"' EXIT

fail() {
  echo "$1" >&2
  [ ! -f "$work/log" ] || tail -n 20 "$work/log" >&2
  exit 1
}

# await SECONDS WHAT COMMAND...
await() {
  local until=$((SECONDS + $1))
  until "${@:3}" >/dev/null 2>&1; do
    [ "$SECONDS" -lt "$until" ] || fail "Gave up waiting for $2."
    sleep 0.1
  done
}

# The game opens at 540 x 960 on a display of this height.
start_display() {
  Xvfb -displayfd 3 -screen 0 1280x1070x24 -noreset 3>"$work/display" 2>/dev/null &
  await 20 "a display" test -s "$work/display"
  export DISPLAY=":$(cat "$work/display")"
}

# copy_game makes a copy of the built game in $work/game whose settings.json is its own and missing, and starts that
# copy from now on; the rest of its files are links to the built game's.
copy_game() {
  local built
  built=$PWD/$(dirname "${game[1]}")
  mkdir "$work/game"
  ln -s "$built"/* "$work/game/"
  # The program and its manifests are copied, since the runtime would find its folder through a link.
  rm "$work/game/settings.json" "$work/game"/VelvetDuel.Desktop.{dll,deps.json,runtimeconfig.json}
  cp "$built"/VelvetDuel.Desktop.{dll,deps.json,runtimeconfig.json} "$work/game/"
  ln -s "$PWD/content" "$work/content"
  game=(dotnet "$work/game/VelvetDuel.Desktop.dll")
}

start_game() {
  : >"$work/log"
  "${game[@]}" 2>>"$work/log" &
  game_pid=$!
}

await_screen() { await 120 "the screen $1" grep -q "Screen: $1" "$work/log"; }

saved() { sqlite3 -cmd '.timeout 2000' "$save" "SELECT value FROM preferences WHERE key = '$1'"; }

expect_no_errors() { ! grep -E '^\[(Error|Fault)\]' "$work/log" || fail "The game logged errors."; }

# The buttons that stand still and can be pressed, one NAME@X,Y a line, in the stage's 1080 x 1920 pixels.
buttons() { grep -E '^\[Debug\] (Buttons|Click|Screen):' "$work/log" | tail -n 1 | sed -n 's/.*Buttons: //p' | tr ';' '\n'; }

# offered PATTERN prints the first such button.
offered() { grep -m 1 -E "^($1)@" <<<"$(buttons)"; }

# point X Y [XDOTOOL COMMANDS...] moves the mouse to a point of the stage.
point() { xdotool search --name '^Velvet Duel$' mousemove --window %1 $(($1 / 2)) $(($2 / 2)) "${@:3}"; }

# tap PATTERN waits for a button and taps it, again if need be, until the game has taken the click.
tap() {
  local before button place
  before=$(clicks "$1")
  for _ in {1..5}; do
    await 120 "the button $1" offered "$1"
    button=$(offered "$1") || continue
    place=${button##*@}
    point "${place%,*}" "${place#*,}" click 1
    # Long enough for a stalled game to catch up: a second tap on a dress would take it off.
    for _ in {1..200}; do
      [ "$(clicks "$1")" -eq "$before" ] || return 0
      sleep 0.05
    done
  done
  fail "Taps on $1 did nothing."
}

clicks() { grep -cE "^\[Debug\] Click: ($1)$" "$work/log" || true; }

# The message box that a copy shows when it refuses to start, if one is up.
message_box() {
  local id
  for id in $(xwininfo -root -tree | awk '/"Velvet Duel"/ { print $1 }'); do
    xprop -id "$id" _NET_WM_WINDOW_TYPE | grep -q DIALOG && { echo "$id"; return 0; }
  done
  return 1
}

# refuses REASON [COMMAND...] starts a copy under COMMAND (such as env) that must refuse to start: one line about REASON
# on the console and, where it has a display, a message box, which the player then closes.
refuses() {
  local copy box
  "${@:2}" "${game[@]}" >"$work/refused" 2>&1 &
  copy=$!
  if "${@:2}" printenv DISPLAY >/dev/null; then
    await 60 "a message box on '$1'" message_box
    box=$(message_box)
    xdotool windowfocus "$box"
    sleep 0.2
    xdotool key Return
    await 10 "the message box on '$1' to close" eval '! message_box'
  fi
  if wait "$copy"; then fail "It should have refused to start ($1)."; fi
  # The graphics driver may add its own complaints, but the game says one thing.
  [[ $(<"$work/refused") == *"$1"* && $(grep -v '^libGL error:' "$work/refused" | grep -c .) -eq 1 ]] ||
    fail "Expected one line on '$1', not: $(<"$work/refused")"
}

# wear CATEGORY opens a list and tries its items from the top until one costs nothing, which is when Submit stays.
wear() {
  tap "$1_Panel_Button"
  await 60 "the top of the $1 list" offered "[A-Za-z]+$1_1"
  for item in $(buttons | grep -v '^Watch' | grep -oE "^[A-Za-z]+$1_[0-9]+"); do
    tap "$item"
    await 60 "an answer to $item" offered 'Submit|Buy'
    if offered Submit >/dev/null; then return; fi
  done
  fail "Nothing at the top of the $1 list was free."
}

# dress waits for the studio and puts on a whole outfit that costs nothing.
dress() {
  await 120 "the studio" offered Skin_Panel_Button
  if offered Dress_Panel_Button >/dev/null; then wear Dress; else wear Top && wear Bottom; fi
}
